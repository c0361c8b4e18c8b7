using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Tobrandel.Desktop;

/// <summary>The player's own machine.</summary>
internal sealed unsafe class SdlHost(string dataFolder, GameWindow window) : IHost
{
    public static string InstalledContent => Path.Combine(AppContext.BaseDirectory, "content");

    public string DataFolder => dataFolder;

    public string ContentFolder => InstalledContent;

    public string PicturesFolder => SDL_GetUserFolder(SDL_Folder.SDL_FOLDER_PICTURES)
        ?? Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), "Pictures");

    public string Locale { get; } = PreferredLocale() ?? "en-US";

    // Every service has a stand-in on this machine, and a shared server that is out of reach fails its own requests.
    public bool IsOnline => true;

    public TimeProvider Clock => TimeProvider.System;

    public int RandomSeed { get; } = Random.Shared.Next();

    public Disk Disk { get; } = new();

    public string ClipboardText
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    // SDL asks for the bytes only when another program pastes, so they are held until it lets go of them.
    public bool CopyPicture(byte[] png)
    {
        var held = new PinnedGCHandle<byte[]>(png);
        fixed (byte* type = "image/png"u8)
        {
            var types = type;
            return SDL_SetClipboardData(&Offer, &Release, PinnedGCHandle<byte[]>.ToIntPtr(held), &types, 1);
        }
    }

    public Task<bool> OpenLink(Uri link) => Browser.Open(link);

    public void SetTextEntry(Rect? caret) => window.SetTextEntry(caret);

    private static string? PreferredLocale()
    {
        int count;
        var locales = SDL_GetPreferredLocales(&count);
        var tag = count > 0 ? $"{PtrToStringUTF8(locales[0]->language)}-{PtrToStringUTF8(locales[0]->country)}" : null;
        SDL_free(locales);
        return tag?.TrimEnd('-');
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static nint Offer(nint held, byte* type, nuint* size)
    {
        var png = PinnedGCHandle<byte[]>.FromIntPtr(held);
        *size = (nuint)png.Target.Length;
        return (nint)png.GetAddressOfArrayData();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Release(nint held) => PinnedGCHandle<byte[]>.FromIntPtr(held).Dispose();
}
