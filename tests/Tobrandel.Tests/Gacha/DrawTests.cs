/*
 * Checks what a draw gives and how its result moves on. A draw puts a batch of parts in the queue
 * of VexaGachaManager, where GetFrontCollecter looks at the front batch; the saver step works on
 * it and the result popup takes it off. The manager and CurrentUser are static, so each test needs
 * a started player with a user before it draws.
 */
using static Tobrandel.Tests.Collecting;

namespace Tobrandel.Tests;

public sealed class DrawTests : IDisposable
{
    private readonly Player _player = new Player().StartWithUser();

    private static VexaGachaManager Gacha => VexaGachaManager.Instance;

    public void Dispose() => _player.Dispose();

    [Fact]
    public void DrawingOnCompletesEveryOpenThemeInExactlyTheDrawsPromised()
    {
        CurrentUser.Parts.OpenTheme(Magic);
        // 1000 asks for more than there is, so the draw has to stop by itself when nothing is
        // missing.
        var step = new PartsGacha(GachaType.OpenTheme) { GachaCount = 1000 };
        var promised = step.DrawsLeft;

        _player.Run(step);

        var drawn = Gacha.GetFrontCollecter()!.RewardList;
        Assert.Equal(promised, drawn.Count);
        Assert.Distinct(drawn);
        Assert.Equal(CurrentUser.Parts.TotalScore, CurrentUser.Parts.HaveScore);
        Assert.All(drawn, part => Assert.NotNull(VexaPartsObjectManager.Instance.GetParts(part.PartsId)));
        Assert.Equal(0, step.DrawsLeft);
    }

    [Fact]
    public void AMirrorPairIsOneDrawAndBothHalvesAreNew()
    {
        var pair = OwnAllBut(School, OnePair);
        // Two parts are missing, yet they count as one draw because they mirror each other.
        Assert.Equal(1, VexaGachaSystem.DrawsLeft(School));

        // Three draws are asked for and one is possible. The batch lists a single part, while both
        // halves are granted and marked as new.
        Assert.Single(Gacha.OnGacha([School], 3).RewardList);
        Assert.All(pair, half => Assert.True(CurrentUser.Parts.GetThemeContext(School)!.PartsList[half.PartsId].IsNew));
    }

    [Theory]
    [InlineData(Magic, 1)]
    [InlineData(School, 0)]
    public void ADrawOfNothingQueuesAnEmptyBatchAndSavesNothing(int themeId, int count)
    {
        // Magic has not been opened, and a count of 0 asks for nothing. Both still queue a batch,
        // so the steps that follow find one.
        _player.Run(new PartsGacha(GachaType.TargetTheme) { ThemeIndex = themeId, GachaCount = count });
        _player.Add(new GachaThemeListSaver().As(out var saver));
        saver.OnUpdate();

        // With nothing to save the step is done within the call; otherwise a chain would stall
        // here.
        Assert.True(saver.IsUpdate);
        Assert.Empty(Gacha.GetFrontCollecter()!.RewardList);
    }

    [Theory]
    [InlineData(2)]
    [InlineData(5)]
    public void TheResultFillsAsManySlotsAsItCan(int slotCount)
    {
        // The draw happens here; just the mapping to ids is put off until the comparison. The ids
        // are nullable so that an empty slot can be compared as null.
        var drawn = Gacha.OnGacha([School], 3).RewardList.Select(part => (int?)part.PartsId);
        PartsRewardSlot[] slots = [.. Enumerable.Range(0, slotCount).Select(_ => new PartsRewardSlot(new(), new()))];

        _player.Add(new PartsRewardPopup(slots));
        _player.Step(5);

        // Three parts and two nulls describe five slots, and Take cuts them to the first two when
        // there are just two slots.
        Assert.Equal(drawn.Append(null).Append(null).Take(slotCount), slots.Select(slot => slot.PartsIcon?.PartsId));
        Assert.Equal("ThemeSchool", slots[0].PartsInfo!.ThemeNameKey);
        // The popup has taken the batch off the queue, so it cannot be shown a second time.
        Assert.Null(Gacha.GetFrontCollecter());
    }

    [Fact]
    public void AKeptMachineSoundsItsCuesAndIsIdleAgainWhenItNextShows()
    {
        var scene = _player.Add(GachaPopups.Catalog());
        var popup = PopupStack.Current.Create(PopupNames.GachaMachine)!.KeepUnder(scene);
        var (machine, sounds) = (popup.Node.Find<ThemeGachaProduction>()!, popup.Node.Find<GachaSFX>()!);
        PopupStack.Current.Show(popup);

        _player.Click("TouchMachine");
        // The touch area goes away with the first click, so the machine cannot be started twice.
        Assert.Empty(_player.All("TouchMachine"));
        // Each wait begins when the former cue has been heard, which checks their order too.
        foreach (var sound in new[] { sounds.Coin, sounds.Gacha, sounds.Boing })
            _player.Until(() => sound.IsPlaying);
        _player.UntilPopup(PopupNames.GachaResult);
        // The same popup object is shown again, so its machine has to return to Idle by itself.
        PopupStack.Current.Show(popup);
        // An unknown animation must leave the idle one alone, including its loop.
        machine.AnimationController.ChangeAnimation("no such animation", isLoop: false, isReset: true);

        Assert.Equal((GachaState.Idle, true), (machine.CurrState, machine.AnimationController.IsLoop));
    }
}
