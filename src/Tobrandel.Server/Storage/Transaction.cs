using Microsoft.Data.Sqlite;

namespace Tobrandel.Server;

/// <summary>Runs statements inside one transaction. Their parameters are written $1, $2 and so on.</summary>
internal sealed class Transaction(SqliteTransaction transaction)
{
    /// <summary>Runs a statement and returns the number of rows it changed.</summary>
    public int Execute(string sql, params ReadOnlySpan<object> parameters)
    {
        using SqliteCommand command = Command(sql, parameters);
        return command.ExecuteNonQuery();
    }

    /// <summary>The first row of a query, or null when it has none.</summary>
    public T? First<T>(string sql, Func<SqliteDataReader, T> read, params ReadOnlySpan<object> parameters)
        where T : class
    {
        using SqliteCommand command = Command(sql, parameters);
        using SqliteDataReader reader = command.ExecuteReader();
        return reader.Read() ? read(reader) : null;
    }

    /// <summary>The one value of a query that always has one, such as a count.</summary>
    public long Number(string sql, params ReadOnlySpan<object> parameters)
    {
        using SqliteCommand command = Command(sql, parameters);
        return (long)command.ExecuteScalar()!;
    }

    private SqliteCommand Command(string sql, ReadOnlySpan<object> parameters)
    {
        var command = new SqliteCommand(sql, transaction.Connection, transaction);
        for (int i = 0; i < parameters.Length; i++)
            command.Parameters.AddWithValue($"${i + 1}", parameters[i]);

        return command;
    }
}
