/*
 * Runs DalSession, its UnitOfWork and DbHelper against a SQLite database in memory. Each test gets
 * a new session with an empty hero table, because xUnit builds the class anew for each test and
 * disposes it afterwards.
 */
using System.Data;
using System.Data.Common;
using Microsoft.Data.Sqlite;

namespace Tarvo.Client.Tests;

public sealed class DatabaseTests : IDisposable
{
    private readonly DalSession _session;
    private readonly UnitOfWork _work;

    public DatabaseTests()
    {
        // The driver is static and must be set before a session is made from a connection string.
        DalSession.Driver = SqliteFactory.Instance;
        // An in-memory database lasts only as long as its connection, so the table exists while
        // this session stays open.
        _session = new DalSession("Data Source=:memory:");
        _work = _session.UnitOfWork;
        new SqliteCommand("create table hero (id integer primary key, name text)", (SqliteConnection)_work.Connection)
            .ExecuteNonQuery();
    }

    public void Dispose() => _session.Dispose();

    [Fact]
    public async Task Only_committed_work_stays()
    {
        _work.Begin();
        Assert.Equal(1, await Insert(1, "kept"));
        _work.Commit();
        // Commit leaves the finished transaction in place, whereas Rollback below sets it to null.
        // The next insert must still work and stay.
        Assert.NotNull(_work.Transaction);
        await Insert(2, "outside any transaction");

        _work.Begin();
        await Insert(3, "rolled back");
        _work.Rollback();
        Assert.Null(_work.Transaction);

        _work.Begin();
        await Insert(4, "abandoned");
        _work.Dispose();

        // Row 3 was rolled back and row 4 dropped by Dispose, which must also leave the connection
        // usable for this query.
        Assert.Equal([1L, 2L], (await Rows("select id from hero")).Select(row => row["id"]));
    }

    [Fact]
    public async Task A_failing_command_fails_its_task_and_leaves_the_transaction_usable()
    {
        _work.Begin();
        await Insert(1, "Ada");

        // Called outside ThrowsAsync on purpose: an exception thrown by the call itself, and not
        // through its task, would fail the test here.
        var twice = Insert(1, "Ada again");

        await Assert.ThrowsAsync<SqliteException>(() => twice);
        _work.Commit();
        Assert.Equal(1, await _work.QueryAsync(new CountHeroes()));
    }

    [Fact]
    public async Task Rows_become_dictionaries_and_the_reader_is_closed()
    {
        var empty = await _work.ExecuteReaderAsync(new SqliteCommand("select * from hero"));
        Assert.Empty(DbHelper.TableToDictionary(empty));
        // TableToDictionary closes the reader even when there are no rows.
        Assert.True(empty.IsClosed);

        await Insert(7, "Ada");
        var row = Assert.Single(await Rows("select id, name, 'later' as name, null as title from hero"));
        // When two columns share a name the later value wins, and a null arrives as DBNull.Value.
        Assert.Equal(new Dictionary<string, object> { ["id"] = 7L, ["name"] = "later", ["title"] = DBNull.Value }, row);
    }

    [Fact]
    public void A_session_opens_the_connection_it_is_given_and_closes_it_at_the_end()
    {
        // Handed over closed, so the session has to open it before Begin can work.
        var connection = new SqliteConnection("Data Source=:memory:");
        using (var session = new DalSession(connection))
        {
            session.UnitOfWork.Begin();
            Assert.Equal(ConnectionState.Open, connection.State);
        }

        Assert.Equal(ConnectionState.Closed, connection.State);
    }

    /// <summary>
    /// The command carries no connection of its own, so ExecuteAsync has to supply it.
    /// </summary>
    private Task<int> Insert(int id, string name) => _work.ExecuteAsync(
        new SqliteCommand("insert into hero values ($id, $name)") { Parameters = { new("$id", id), new("$name", name) } });

    private async Task<List<Dictionary<string, object>>> Rows(string sql) =>
        DbHelper.TableToDictionary(await _work.ExecuteReaderAsync(new SqliteCommand(sql)));

    private sealed class CountHeroes : IQuery<long>
    {
        /// <summary>
        /// SQLite returns a count as a boxed long, so unboxing it to int would throw.
        /// </summary>
        public async Task<long> QueryAsync(DbConnection connection) =>
            (long)(await new SqliteCommand("select count(*) from hero", (SqliteConnection)connection).ExecuteScalarAsync())!;
    }
}
