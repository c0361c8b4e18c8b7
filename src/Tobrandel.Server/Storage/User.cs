using Microsoft.Data.Sqlite;

namespace Tobrandel.Server;

/// <summary>A player. The code is the user id that the game shows, and that other players type to recommend them.</summary>
internal sealed record User(long Id, string Code)
{
    public static User Read(SqliteDataReader row) => new(row.GetInt64(0), row.GetString(1));

    public static User? WithCode(Transaction sql, string code) =>
        sql.First("SELECT id, code FROM users WHERE code = $1", Read, code);
}
