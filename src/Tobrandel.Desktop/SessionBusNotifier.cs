using Tmds.DBus.Protocol;
using Tobrandel.Services;
using Notification = Tobrandel.Services.Notification;

namespace Tobrandel.Desktop;

/// <summary>Shows notifications with the game's icon through the session bus. It connects when the first is due.</summary>
internal sealed class SessionBusNotifier(Sprite icon) : IDesktopNotifier
{
    private const string Service = "org.freedesktop.Notifications";
    private const string ServicePath = "/org/freedesktop/Notifications";
    private const int IconSide = 96;
    private const int DefaultTimeout = -1;

    private static DBusConnection Bus => DBusConnection.Session;

    public Task<uint?> Show(NotificationChannel channel, Notification notification) =>
        Call(() => Notify(channel, notification), static (reply, _) => reply.GetBodyReader().ReadUInt32());

    public async Task<bool> Close(uint id) => await Call(() => CloseNotification(id), static (_, _) => true) ?? false;

    /// <summary>Null when there is no bus, no service on it, or the service refuses.</summary>
    private static async Task<T?> Call<T>(Func<MessageBuffer> request, MessageValueReader<T> read) where T : struct
    {
        try
        {
            return DBusAddress.Session is null ? null : await Bus.CallMethodAsync(request(), read);
        }
        catch (DBusExceptionBase)
        {
            return null;
        }
    }

    private static MessageBuffer CloseNotification(uint id)
    {
        using var writer = Bus.GetMessageWriter();
        writer.WriteMethodCallHeader(Service, ServicePath, Service, "CloseNotification", "u");
        writer.WriteUInt32(id);
        return writer.CreateMessage();
    }

    private MessageBuffer Notify(NotificationChannel channel, Notification notification)
    {
        const uint replacesNothing = 0;
        using var writer = Bus.GetMessageWriter();
        writer.WriteMethodCallHeader(Service, ServicePath, Service, "Notify", "susssasa{sv}i");
        writer.WriteString(channel.Name);
        writer.WriteUInt32(replacesNothing);
        writer.WriteString("");
        writer.WriteString(notification.Title);
        writer.WriteString(notification.Text);
        writer.WriteArray(Array.Empty<string>());
        writer.WriteDictionary(new Dictionary<string, VariantValue>
        {
            // Never 2, "critical": that is for emergencies, and breaks through do-not-disturb.
            ["urgency"] = VariantValue.Byte(channel.Importance == NotificationImportance.Low ? (byte)0 : (byte)1),
            ["image-data"] = IconData(),
        });
        writer.WriteInt32(DefaultTimeout);
        return writer.CreateMessage();
    }

    // Width, height, bytes in a row, has alpha, bits in a sample, samples in a pixel, and the pixels as RGBA.
    private VariantValue IconData()
    {
        using var picture = icon.Rasterize(IconSide, IconSide);
        var pixels = Enumerable.Range(0, IconSide * IconSide)
            .Select(i => picture[i % IconSide, i / IconSide])
            .SelectMany(color => new[] { color.R, color.G, color.B, color.A })
            .Select(sample => (byte)MathF.Round(sample * 255));
        return VariantValue.Struct(IconSide, IconSide, IconSide * 4, true, 8, 4, VariantValue.Array(pixels.ToArray()));
    }
}
