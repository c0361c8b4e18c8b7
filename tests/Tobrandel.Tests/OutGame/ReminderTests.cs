/*
 * Checks when desktop reminders appear, in which language, and what holds them back. StartWaiting
 * puts the nested Desk behind the notification service and leaves counters running. A test then
 * pauses the app, moves the clock with Pass and reads Desk.Shown, which holds the titles on
 * display until they are closed. The order matters: the service must be set before the user loads,
 * and the flags and counters only after.
 */
using System.Collections.Concurrent;

namespace Tobrandel.Tests;

public sealed class ReminderTests : IDisposable
{
    private readonly Player _player = new();
    private readonly Desk _desk = new();

    private static VexaLocalNotificationSystem Reminders => VexaLocalNotificationSystem.Instance;

    public void Dispose() => _player.Dispose();

    [Fact]
    public void EachReminderComesWhenItIsDueInTheDevicesLanguageAndRestoringWithdrawsThem()
    {
        // The device is Russian while the game is switched to English below, so the Russian title
        // shows that reminders follow the device.
        _player.Host.Locale = "ru-RU";
        StartWaiting();
        LocalizeDataManager.Instance.UpdateLanguage(LanguageType.Eng);
        var (ads, attendance) = (new AlbaCFStackTimmer().Timmer, new WeeklyAttendStackTimmer().Timmer);
        _player.App.SetPaused(true);

        // Stopping one second short and then adding that second pins the moment the reminder is
        // due. The later step of attendance minus ads works only because the ad wait is the
        // shorter one.
        Pass(ads - TimeSpan.FromSeconds(1));
        Assert.Empty(_desk.Shown);
        Pass(TimeSpan.FromSeconds(1));
        Assert.Equal(["Награды за рекламу готовы"], _desk.Shown.Values);
        Pass(attendance - ads);
        Assert.Equal(2, _desk.Shown.Count);

        _player.App.SetPaused(false);
        _player.Step();
        Assert.Empty(_desk.Shown);
    }

    [Theory]
    [InlineData(false, true, false)]
    [InlineData(true, false, false)]
    [InlineData(true, true, true)]
    public void NoneComesUnlessWantedAndArmedAndStillMinimised(bool wanted, bool armed, bool restored)
    {
        // Loading switches UseInvoke on, so the flags of the case have to be set after it or they
        // would be overwritten.
        StartWaiting();
        (Reminders.UseNotificationPush, Reminders.UseInvoke) = (wanted, armed);

        _player.App.SetPaused(true);
        // In this case both flags are on, so only the return from the pause can account for the
        // empty desk.
        if (restored)
            _player.App.SetPaused(false);
        Pass(TimeSpan.FromDays(2));

        Assert.Empty(_desk.Shown);
    }

    [Fact]
    public void ADesktopWithoutNotificationsCostsOneLineInTheLog()
    {
        _desk.HasService = false;
        StartWaiting();

        _player.App.SetPaused(true);
        Pass(TimeSpan.FromDays(2));

        // Single fails on no line as well as on two, so the missing service must be logged, but
        // not again for later reminders.
        Assert.Single(_player.Log, line => line.Contains("no notification service"));
    }

    /// <summary>
    /// The clock stands at 9:00. 8:00 has passed, so it is 23 hours away; 9:00 itself counts as
    /// tomorrow and gives 24, not 0; 9:30 is still half an hour ahead today.
    /// </summary>
    [Theory]
    [InlineData(8, 0, 23)]
    [InlineData(9, 0, 24)]
    [InlineData(9, 30, 0.5)]
    public void ATimeOfDayIsAlwaysAheadOfNineOClock(int hour, int minute, double hoursAway)
    {
        _player.StartEngine();

        Assert.Equal(TimeSpan.FromHours(hoursAway), new NotificationFixedTimmer(hour, minute, 0).Timmer);
    }

    // Leaves the ad counter and attendance waiting, and the part-code counter full.
    private void StartWaiting()
    {
        _player.Prepare = () => PerRun.Set<INotificationService>(new LocalNotifications(_desk));
        var isLoaded = _player.StartLoadingUser();
        // Reminders stay unarmed until the user has loaded, so the flag is checked on both sides
        // of the wait.
        Assert.False(Reminders.UseInvoke);
        _player.Until(isLoaded);
        Assert.True(Reminders.UseInvoke);
        CurrentUser.Adverts.AlbaCF.Spend(RewardCounters.Rule(CounterNames.AlbaCF), uses: 2);
        CurrentUser.Attendance.RewardTime = Clock.UtcNow.Ticks;
    }

    private void Pass(TimeSpan time)
    {
        // The clock jumps first, and the four frames that follow add no seconds. They only give
        // the game turns to react, so the time passed stays exactly what the caller asked for.
        _player.Host.Wind(time);
        _player.Step(4, seconds: 0);
    }

    private sealed class Desk : IDesktopNotifier
    {
        private uint _lastId;

        public bool HasService { get; set; } = true;

        public ConcurrentDictionary<uint, string> Shown { get; } = [];

        public Task<uint?> Show(NotificationChannel channel, Notification notification)
        {
            var id = Interlocked.Increment(ref _lastId);
            // Without a service the right side is not evaluated, so nothing is recorded and the
            // caller gets null instead of an id. The counter moves on regardless, and the first id
            // is 1.
            return Task.FromResult<uint?>(HasService && Shown.TryAdd(id, notification.Title) ? id : null);
        }

        /// <summary>
        /// True only while the id is still on display, so closing it a second time gives false.
        /// </summary>
        public Task<bool> Close(uint id) => Task.FromResult(Shown.TryRemove(id, out _));
    }
}
