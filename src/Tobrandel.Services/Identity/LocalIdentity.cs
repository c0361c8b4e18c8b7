using System.Security.Cryptography;
using System.Text;

namespace Tobrandel.Services;

/// <summary>An identity that is a random secret, made once for each installation. Tests override it to make it fail.</summary>
public class LocalIdentity : IIdentity
{
    public const string SecretFile = "identity-secret";

    private const int SecretLength = 64;
    private const int MostBytes = 256;

    public IIdentityUser? CurrentUser { get; private set; }

    public bool WasReplaced { get; private set; }

    public virtual async Task<IIdentityUser> SignIn(string platformIdToken)
    {
        ArgumentException.ThrowIfNullOrEmpty(platformIdToken);
        return await SignInAsInstallation();
    }

    public virtual async Task<IIdentityUser?> SignInAnonymously() => await SignInAsInstallation();

    // A file that cannot be read throws. It must not pass for a missing one: a new secret is a new user.
    private string ReadOrMakeSecret(Disk disk, string path)
    {
        if (disk.Read(path, MostBytes) is { } bytes)
        {
            var kept = Encoding.ASCII.GetString(bytes).Trim();
            if (kept.Length == SecretLength && kept.All(char.IsAsciiHexDigit))
                return kept;
            disk.SetAside(path);
            WasReplaced = true;
        }

        var secret = RandomNumberGenerator.GetHexString(SecretLength, lowercase: true);
        disk.Write(path, Encoding.ASCII.GetBytes(secret), ownerOnly: true);
        return secret;
    }

    private async Task<IIdentityUser> SignInAsInstallation()
    {
        var (disk, path) = (Device.Disk, App.Current.PersistentDataPath + SecretFile);
        return CurrentUser = new Installation(await Background.Run(() => ReadOrMakeSecret(disk, path)));
    }

    private sealed class Installation(string secret) : IIdentityUser
    {
        public async Task<string> GetIdToken(bool forceRefresh)
        {
            await Frame.Next();
            return secret;
        }
    }
}
