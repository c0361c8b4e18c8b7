namespace Tobrandel.Server;

/// <summary>The result codes that the game reads.</summary>
internal enum RecommendResult
{
    Recorded = 1,
    UnknownCode = -1,
    OverLimit = -2,
    Oneself = -3,
    Repeat = -4,
}

/// <summary>How far a user is towards the recommendation reward. It is sent to the game as it is.</summary>
internal sealed record Celebrity(long Index, long ReceiveCount, long WriteCount, bool IsReward)
{
    public bool IsComplete => ReceiveCount > 0 || WriteCount >= Recommendations.WriteLimit;
}

/// <summary>The recommendation rules. A check shares a transaction with its write, so requests cannot race past it.</summary>
internal sealed class Recommendations(Database database)
{
    public const int WriteLimit = 3;

    public Celebrity StateOf(User user) => database.Transact(sql => StateOf(sql, user));

    /// <summary>Records a recommendation. The code was typed by hand, so its case and outer spaces do not matter.</summary>
    public RecommendResult Recommend(User writer, string typedCode) => database.Transact(sql =>
    {
        if (User.WithCode(sql, typedCode.Trim().ToUpperInvariant()) is not { } receiver)
            return RecommendResult.UnknownCode;
        if (receiver == writer)
            return RecommendResult.Oneself;
        if (HasRecommended(sql, writer, receiver))
            return RecommendResult.Repeat;
        if (StateOf(sql, writer).WriteCount >= WriteLimit)
            return RecommendResult.OverLimit;

        sql.Execute("INSERT INTO recommendations (writer_id, receiver_id) VALUES ($1, $2)", writer.Id, receiver.Id);
        return RecommendResult.Recorded;
    });

    /// <summary>True once for each user, and only when the goal is complete.</summary>
    public bool TryClaimReward(User user) => database.Transact(sql =>
        StateOf(sql, user).IsComplete
        && sql.Execute("UPDATE users SET is_rewarded = 1 WHERE id = $1 AND NOT is_rewarded", user.Id) == 1);

    private static bool HasRecommended(Transaction sql, User writer, User receiver) =>
        sql.Number("SELECT count(*) FROM recommendations WHERE writer_id = $1 AND receiver_id = $2", writer.Id, receiver.Id) > 0;

    private static Celebrity StateOf(Transaction sql, User user) => new(
        Index: user.Id,
        ReceiveCount: sql.Number("SELECT count(*) FROM recommendations WHERE receiver_id = $1", user.Id),
        WriteCount: sql.Number("SELECT count(*) FROM recommendations WHERE writer_id = $1", user.Id),
        IsReward: sql.Number("SELECT is_rewarded FROM users WHERE id = $1", user.Id) != 0);
}
