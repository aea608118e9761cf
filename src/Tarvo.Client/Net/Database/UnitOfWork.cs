using System.Data.Common;

namespace Tarvo.Client;

/// <summary>Runs commands on its session's connection, inside the current transaction when there is one.</summary>
public sealed class UnitOfWork(DbConnection p_Connection) : IUnitOfWork
{
    private readonly Guid _id = Guid.NewGuid();
    private readonly DbConnection _connection = p_Connection;
    private DbTransaction? _transaction;

    // A committed transaction is kept until disposal, but no command can join it any more.
    private bool _committed;

    public Guid Id => _id;

    public DbConnection Connection => _connection;

    public DbTransaction? Transaction => _transaction;

    private DbTransaction Begun => _transaction ?? throw new InvalidOperationException("No transaction has begun.");

    public async Task<DbDataReader> ExecuteReaderAsync(DbCommand p_Command) =>
        await Enlist(p_Command).ExecuteReaderAsync().ConfigureAwait(false);

    public async Task<int> ExecuteAsync(DbCommand p_Command) =>
        await Enlist(p_Command).ExecuteNonQueryAsync().ConfigureAwait(false);

    public Task<T> ExecuteAsync<T>(ICommand<T> p_Command) =>
        Task.FromException<T>(new NotImplementedException("A unit of work runs database commands and queries only."));

    public Task<T> QueryAsync<T>(IQuery<T> p_Query) => p_Query.QueryAsync(_connection);

    public void Begin()
    {
        var next = _connection.BeginTransaction();
        _transaction?.Dispose();
        _transaction = next;
        _committed = false;
    }

    public void Commit()
    {
        Begun.Commit();
        _committed = true;
    }

    public void Rollback()
    {
        Begun.Rollback();
        Dispose();
    }

    /// <summary>Drops the transaction. The connection belongs to the session and stays open.</summary>
    public void Dispose()
    {
        _transaction?.Dispose();
        _transaction = null;
    }

    private DbCommand Enlist(DbCommand p_Command)
    {
        p_Command.Connection = _connection;
        p_Command.Transaction = _committed ? null : _transaction;
        return p_Command;
    }
}
