/*
 * Builds the local notification system from three reminders, each a timer paired with its title
 * and message, and a stored on/off preference.
 */
namespace Tobrandel.Screens;

public static class ReminderSettings
{
    /// <summary>
    /// The preference's default is bound to 1 under the key UseReminders; renaming the key would
    /// orphan stored choices.
    /// </summary>
    public static VexaLocalNotificationSystem CreateSystem() => new(
        new(
            new(new AlbaCFStackTimmer(), VexaLocalNotificationData.Of(Texts.RemindAdsTitle, Texts.RemindAds)),
            new(new PartsCodeStackTimmer(), VexaLocalNotificationData.Of(Texts.RemindCodesTitle, Texts.RemindCodes)),
            new(new WeeklyAttendStackTimmer(),
                VexaLocalNotificationData.Of(Texts.RemindAttendanceTitle, Texts.RemindAttendance))),
        new PrefsController { Key = "UseReminders", DefaultValue = Bind<object?>(() => 1) });
}
