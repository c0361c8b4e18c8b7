using System.Runtime.InteropServices;

namespace Tobrandel.Engine;

/// <summary>The few calls of the C library that .NET has no wrapper for.</summary>
internal static class Posix
{
    [DllImport("libc", EntryPoint = "open", SetLastError = true)]
    public static extern int Open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc", EntryPoint = "fsync", SetLastError = true)]
    public static extern int Sync(int handle);

    [DllImport("libc", EntryPoint = "close")]
    public static extern int Close(int handle);
}
