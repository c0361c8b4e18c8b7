using System.Security.Cryptography;
using System.Text;

namespace Tobrandel.Server;

/// <summary>Who is who. An installation's secret is its identity; only hashes of secrets and tokens are stored.</summary>
internal sealed class Accounts(Database database)
{
    // The game's own are 64 random hexadecimal digits, among which fewer than ten different ones are all but impossible.
    private const int MinSecretLength = 32;
    private const int MinDistinctCharacters = 10;

    // No 0, O, 1, I or L, which are mistaken for each other.
    private const string CodeAlphabet = "23456789ABCDEFGHJKMNPQRSTUVWXYZ";
    private const int CodeLength = 8;
    private const int TokenLength = 64;
    private const int TokensKeptPerUser = 16;

    /// <summary>Whether a secret is long and varied enough to be random, in visible ASCII with no spaces.</summary>
    public static bool IsStrong(string secret) =>
        secret.Length >= MinSecretLength
        && !secret.ContainsAnyExceptInRange('!', '~')
        && secret.Distinct().Count() >= MinDistinctCharacters;

    /// <summary>The user a secret belongs to, who is registered on first sight.</summary>
    public User SignIn(string secret) => database.Transact(sql =>
        sql.First("SELECT id, code FROM users WHERE secret_hash = $1", User.Read, Hash(secret)) ?? Register(sql, secret));

    /// <summary>Makes a login token. Every start of the game asks for one, so a user's oldest are forgotten.</summary>
    public string IssueToken(User user) => database.Transact(sql =>
    {
        string token = RandomNumberGenerator.GetHexString(TokenLength, lowercase: true);
        sql.Execute("INSERT INTO tokens (hash, user_id) VALUES ($1, $2)", Hash(token), user.Id);
        sql.Execute(
            "DELETE FROM tokens WHERE id IN (SELECT id FROM tokens WHERE user_id = $1 ORDER BY id DESC LIMIT -1 OFFSET $2)",
            user.Id, TokensKeptPerUser);
        return token;
    });

    public User? Authenticate(string token) => database.Transact(sql =>
        sql.First("SELECT users.id, code FROM tokens JOIN users ON users.id = user_id WHERE hash = $1", User.Read, Hash(token)));

    private static User Register(Transaction sql, string secret)
    {
        string code;
        do
            code = RandomNumberGenerator.GetString(CodeAlphabet, CodeLength);
        while (User.WithCode(sql, code) is not null);

        long id = sql.Number("INSERT INTO users (code, secret_hash) VALUES ($1, $2) RETURNING id", code, Hash(secret));
        return new User(id, code);
    }

    // Secrets and tokens are long and random, unlike passwords, so a salt or a slow hash would add nothing.
    private static byte[] Hash(string text) => SHA256.HashData(Encoding.UTF8.GetBytes(text));
}
