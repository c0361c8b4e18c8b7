/*
 * Supplies profile values for display. The providers compute theirs from the current user's info
 * or from the level table, and the setters write a given value into an image or a slider.
 */
namespace Tobrandel.User;

public sealed class TutorialCheck : DataProvider<bool>
{
    protected override bool Compute() => CurrentUser.Info.Tutorial;
}

public sealed class UserInfoReviewProvider : DataProvider<bool>
{
    protected override bool Compute() => CurrentUser.Info.Review;
}

/// <summary>The row of a level, or null.</summary>
public sealed class VexaUserLevelInfoProvider(Binding<int> levelData) : DataProvider<UserLevelInfo?>
{
    public Binding<int> LevelData => levelData;

    /// <summary>
    /// Names the level binding as an input, since Compute takes its level from there and not from
    /// CurrentUser as the other providers do.
    /// </summary>
    protected override IEnumerable<IBinding> Bindings => [LevelData];

    protected override UserLevelInfo? Compute() => Tables.Levels.GetUserLevelinfo(LevelData.Value);
}

/// <summary>The text key of the name of the user's level.</summary>
public sealed class LevelNameSetter : DataProvider<string?>
{
    /// <summary>
    /// Null when the table has no row for the level.
    /// </summary>
    protected override string? Compute() => Tables.Levels.GetUserLevelinfo(CurrentUser.Info.Level)?.LevelName;
}

/// <summary>The text key of the description of the user's level.</summary>
public sealed class LevelInfoKeySetter : DataProvider<string?>
{
    protected override string? Compute() => Tables.Levels.GetUserLevelinfo(CurrentUser.Info.Level)?.LevelInfoKey;
}

public sealed class LevelIconSetter : Setter<Image, int>
{
    public override void UpdateTargetValue(Image target, int value)
    {
        // A level without a row leaves the sprite as it was.
        if (Tables.Levels.GetUserLevelinfo(value) is { } row)
            target.Sprite = row.LevelIcon;
    }
}

public sealed class ExpSliderSetter : Setter<Slider, float>
{
    /// <summary>
    /// The value goes in unscaled, so the slider's range has to match it; Exp, for one, runs from 0
    /// to 1.
    /// </summary>
    public override void UpdateTargetValue(Slider target, float value) => target.Value = value;
}
