/*
 * OnAppPause drives the scheduling: it clears the old reminders and, on a pause with both switches
 * on, hands each option to Schedule, which sends it through the manager's back end. The player's
 * choice lives in prefs, whose events feed UpdatePush. The UseNotificationPush setter calls
 * UpdatePush too, and then saves. Awake picks the language and subscribes to those events.
 */
namespace Tobrandel;

/// <summary>Schedules reminders when the game goes to the background, and cancels them when it comes back.</summary>
public sealed class VexaLocalNotificationSystem(VexaLocalNotificationSetting? setting, PrefsController prefs) : OskanCore
{
    private readonly VexaLocalNotificationSetting? _setting = setting;
    private bool _useNotificationPush;

    public static VexaLocalNotificationSystem Instance => OskanUtil.RequireCore<VexaLocalNotificationSystem>();

    public LanguageType Language { get; private set; } = LanguageType.Eng;

    /// <summary>Whether reminders are scheduled at all. Their timers need the user's data, so it starts false.</summary>
    public bool UseInvoke { get; set; }

    /// <summary>Whether the player wants reminders.</summary>
    public bool UseNotificationPush
    {
        get => _useNotificationPush;
        set
        {
            UpdatePush(value);
            prefs.OnSavePrefsBoolean(value);
        }
    }

    public SceneEvent<bool> OnChangedNotificationEvent { get; } = [];

    protected override IEnumerable<Component?> Companions => [prefs];

    private static VexaLocalNotificationInterface BackEnd => VexaLocalNotificationManager.Instance.Interface;

    /// <summary>
    /// Null counts as false. A value equal to the current one raises no event, and the field is set
    /// before the event so that listeners already read the new choice.
    /// </summary>
    public void UpdatePush(object? value)
    {
        var isWanted = Convert.ToBoolean(value);
        if (isWanted == _useNotificationPush)
            return;
        _useNotificationPush = isWanted;
        OnChangedNotificationEvent.Invoke(isWanted);
    }

    protected override void Awake()
    {
        BackEnd.ClearAll();
        Language = DeviceLanguage.From(Device.Locale);
        prefs.OnInitPrefsEvent.Add(UpdatePush);
        prefs.OnChangedPrefsEvent.Add(UpdatePush);
    }

    protected override void OnAppPause(bool paused)
    {
        OskanLog.DebugLog("OnPause!");
        // Clearing comes before the checks because it is needed both ways: a resume drops what is
        // pending, and a pause starts from nothing, so repeated pauses don't pile up duplicates.
        BackEnd.ClearAll();
        if (!paused || !UseInvoke || !UseNotificationPush)
            return;
        OskanLog.DebugLog("OnAppQuit!");
        if (_setting is null)
            OskanLog.DebugLog("NotificationSetting Is Null!");
        else
            Array.ForEach(_setting.NotificationDataList, Schedule);
    }

    private void Schedule(VexaLocalNotificationOption option)
    {
        var delay = option.GetPushTime();
        OskanLog.DebugLogFormat("Delay : {0}", delay);
        // A reminder already due, or without wording in this language, is skipped without
        // affecting the others.
        if (delay > TimeSpan.Zero && option.Data.GetData(Language) is { } wording)
            BackEnd.Send(delay, wording.Title, wording.Message);
    }
}
