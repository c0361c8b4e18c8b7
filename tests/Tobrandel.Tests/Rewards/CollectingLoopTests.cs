/*
 * Simulates a user who earns, spends and leaves once a day until all parts are owned. Each day
 * Arrive starts the game, EarnEverything uses up the rewards and SpendEverything draws until
 * nothing can be paid. Meanwhile the test keeps its own books: BookShownRewards adds what popups
 * show, TryDraw subtracts prices, and CheckBooks compares the result with the user's goods. A
 * reward that is paid but not shown, or shown but not paid, therefore fails the test.
 */
using Tobrandel.Screens;

namespace Tobrandel.Tests;

/// <summary>Plays a new user through the whole game, and keeps books from nothing but the price tags and the popups.</summary>
public sealed class CollectingLoopTests(ITestOutputHelper output) : IDisposable
{
    private const int MostDays = 30;

    private readonly Player _player = new();
    /// <summary>
    /// A popup stays open over many frames and the booking runs after each, so rewards already
    /// counted are remembered here.
    /// </summary>
    private readonly HashSet<VexaRewardInfo> _booked = [];
    private (int Gems, int Capsules) _books;
    /// <summary>
    /// What the user had on leaving; the start values are those of a new user, so the first arrival
    /// can be checked in the same way.
    /// </summary>
    private (int Level, int Score) _leftWith = (1, 0);

    private static IEnumerable<int> Unfinished =>
        CurrentUser.Parts.GetOpenThemeList().Where(id => VexaGachaSystem.DrawsLeft(id) > 0);

    public void Dispose() => _player.Dispose();

    [Fact]
    public void ANewUserCollectsEverythingDayByDay()
    {
        // Subscribed before the first start, so that rewards shown while the game opens are booked
        // too.
        _player.Stepped += BookShownRewards;
        var days = 0;
        // Arrive runs before Unfinished is read, because the condition needs a loaded user.
        for (Arrive(); Unfinished.Any(); Arrive())
        {
            Assert.True(++days <= MostDays, "Collecting everything takes too long.");
            EarnEverything();
            SpendEverything();

            // Noted before leaving, for the next arrival to compare. Odd days end in a kill and
            // even days in a proper quit, so progress has to survive both.
            _leftWith = (CurrentUser.Info.Level, CurrentUser.Parts.HaveScore);
            (days % 2 == 0 ? (Action)_player.Quit : _player.Kill)();
            _player.Host.Wind(TimeSpan.FromDays(1));
        }

        Assert.Equal(Tables.Parts.AllPartsList.Length, CurrentUser.Parts.ThemeList.Values.Sum(theme => theme.PartsList.Count));
        Assert.Null(Tables.Levels.GetUserLevelinfo(CurrentUser.Info.Level + 1));
        output.WriteLine($"Everything was collected in {days} days.");
    }

    private void Arrive()
    {
        _player.StartAtHome();
        // Speeds up waiting and animations; it is set on each arrival because a new start does not
        // keep it.
        Frame.TimeScale = 20;
        Assert.Equal(_leftWith, (CurrentUser.Info.Level, CurrentUser.Parts.HaveScore));
        CheckBooks();
    }

    private void EarnEverything()
    {
        _player.GoTo(HomePanels.Rewards);
        foreach (var button in (Texts[])[Texts.AttendanceClaim, Texts.AdRewardWatch, Texts.Share])
        {
            // A button can be usable several times a day, so each is pressed until it no longer
            // answers.
            while (_player.CanUse(button))
            {
                _player.Earn(button);
                CheckBooks();
            }
        }
    }

    private void SpendEverything()
    {
        _player.GoTo(HomePanels.Gacha);
        while (Unfinished.Any())
        {
            _player.ChooseGachaTheme(Unfinished.First());
            // The draws are tried from the free one to the dearer kinds, and && stops at the first
            // that works. The loop then picks a theme again, since that draw may have finished
            // this one; if none works, the day's spending is over.
            if (!TryDraw(DrawButton.DrawFree)
                && !TryDraw(DrawButton.DrawCapsule, capsules: GachaPrices.AllThemeDrawCapsules)
                && !TryDraw(DrawButton.DrawSeveral, gems: GachaPrices.MultiDrawGems)
                && !TryDraw(DrawButton.DrawOne, gems: GachaPrices.SingleDrawGems))
            {
                return;
            }
        }
    }

    private bool TryDraw(DrawButton button, int gems = 0, int capsules = 0)
    {
        if (!_player.CanDraw(button))
            return false;
        var score = CurrentUser.Parts.HaveScore;
        // The price is taken off before the draw, so that a level-up reward shown during it is
        // added to a balance that is already reduced.
        _books = (_books.Gems - gems, _books.Capsules - capsules);
        Assert.True(_books is ( >= 0, >= 0), "A draw was offered that the user cannot pay for.");
        _player.Draw(button);
        Assert.True(CurrentUser.Parts.HaveScore > score, "A draw gave nothing.");
        CheckBooks();
        return true;
    }

    private void CheckBooks() => Assert.Equal(_books, (CurrentUser.Goods.Gem, CurrentUser.Goods.AllRandomCapsule));

    private void BookShownRewards()
    {
        // Only the topmost popup is looked at. The last condition also does the booking: Add
        // returns false for a reward that was entered before, and the method ends without counting
        // it again. Whatever is not a gem is booked as a capsule.
        if (_player.App.Popups.Visible is not [.., { Name: PopupNames.Reward or PopupNames.LevelUp } popup]
            || popup.Node.Find<VexaRewardPopup>()!.RewardinfoContextHolder.Value.Get<VexaRewardInfo>() is not { } reward
            || !_booked.Add(reward))
        {
            return;
        }

        (reward.RewardId == GoodsTypes.Gem ? ref _books.Gems : ref _books.Capsules) += reward.Value;
    }
}
