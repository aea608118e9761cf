using System.Data;
using System.Data.Common;

namespace Tarvo.Client;

/// <summary>An open database connection and its unit of work, for a game server. The client ships no database driver.</summary>
public sealed class DalSession : IDisposable
{
    private readonly DbConnection _connection;
    private readonly UnitOfWork _unitOfWork;

    /// <summary>Connects through <see cref="Driver"/>.</summary>
    public DalSession(string p_ConnectionText)
        : this(Connect(p_ConnectionText))
    {
    }

    /// <summary>Takes over a connection, and opens it when it is closed.</summary>
    public DalSession(DbConnection p_Connection)
    {
        _connection = p_Connection;
        if (_connection.State == ConnectionState.Closed)
        {
            _connection.Open();
        }

        _unitOfWork = new UnitOfWork(_connection);
    }

    /// <summary>The database driver, which a server sets when it starts.</summary>
    public static DbProviderFactory? Driver { get; set; }

    public UnitOfWork UnitOfWork => _unitOfWork;

    public void Dispose()
    {
        _unitOfWork.Dispose();
        _connection.Dispose();
    }

    private static DbConnection Connect(string p_ConnectionText)
    {
        var connection = Driver?.CreateConnection() ?? throw new InvalidOperationException("No database driver is set.");
        connection.ConnectionString = p_ConnectionText;
        return connection;
    }
}
