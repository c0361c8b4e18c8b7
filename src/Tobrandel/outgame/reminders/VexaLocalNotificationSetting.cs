namespace Tobrandel;

public sealed record NotificationLanguageData(string Title, string Message);

/// <summary>What a reminder says in each language.</summary>
public sealed class VexaLocalNotificationData(Func<LanguageType, NotificationLanguageData?> table)
{
    /// <summary>A reminder worded by the game's own text tables.</summary>
    public static VexaLocalNotificationData Of(Texts title, Texts message) => new(language =>
        LocalizeDataManager.Instance.GetLanguageData(language)?.ReadTexts() is { } texts
        && texts.TryGetValue(title.ToString(), out var titleText)
        && texts.TryGetValue(message.ToString(), out var messageText)
            ? new(titleText, messageText)
            : null);

    public NotificationLanguageData? GetData(LanguageType language) => table(language);
}

/// <summary>One reminder: when it is due and what it says.</summary>
public sealed class VexaLocalNotificationOption(LocalNotificationTimmer timmer, VexaLocalNotificationData data)
{
    private readonly LocalNotificationTimmer _timmer = timmer;

    public VexaLocalNotificationData Data => data;

    public TimeSpan GetPushTime() => _timmer.Timmer;
}

public sealed class VexaLocalNotificationSetting(params VexaLocalNotificationOption[] options)
{
    public VexaLocalNotificationOption[] NotificationDataList => [.. options];
}
