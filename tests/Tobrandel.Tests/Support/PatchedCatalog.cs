namespace Tobrandel.Tests;

/// <summary>The installed content with some files replaced. A null text is a file that cannot be read.</summary>
internal sealed class PatchedCatalog(IAssetCatalog installed, Dictionary<string, string?> files) : IAssetCatalog
{
    public Func<object>? Locate(string address) =>
        files.TryGetValue(address, out var text) ? () => text ?? throw new IOException() : installed.Locate(address);

    public IEnumerable<string> AddressesOf(string label) => installed.AddressesOf(label);

    public string? FolderOf(string label) => installed.FolderOf(label);
}
