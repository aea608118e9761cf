using System.Data.Common;

namespace Tarvo.Client;

/// <summary>Commands and queries on one connection, with at most one transaction at a time.</summary>
public interface IUnitOfWork : IDisposable
{
    Guid Id { get; }

    DbConnection Connection { get; }

    DbTransaction? Transaction { get; }

    Task<DbDataReader> ExecuteReaderAsync(DbCommand p_Command);

    /// <summary>Gives the number of rows that the command changed.</summary>
    Task<int> ExecuteAsync(DbCommand p_Command);

    Task<T> ExecuteAsync<T>(ICommand<T> p_Command);

    Task<T> QueryAsync<T>(IQuery<T> p_Query);

    void Begin();

    void Commit();

    void Rollback();
}

public interface ICommand<T>
{
    Task<T> ExecuteAsync();
}

public interface IQuery<T>
{
    Task<T> QueryAsync(DbConnection p_Connection);
}
