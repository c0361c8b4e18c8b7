namespace Tobrandel.User;

/// <summary>
/// The level rule: turns the score of the owned parts into a level. A jump over several levels is one level-up.
/// </summary>
public sealed class VexaUserInfoUpdater : VexaUserSystemUpdater
{
    public override void OnUpdate() => Perform(() =>
    {
        var experience = CurrentUser.Parts.HaveScore;
        for (var level = 1; Tables.Levels.GetUserLevelinfo(level) is { } row; level++)
        {
            if (experience < row.NeedExp)
            {
                Reach(level, (float)experience / row.NeedExp);
                return;
            }

            experience -= row.NeedExp;
        }
    });

    private static void Reach(int level, float progress)
    {
        var info = CurrentUser.Info;
        if (info.Level < level)
            info.OnLevelUp(level);
        info.SetUserLevel(level);
        info.Exp = progress;
    }
}
