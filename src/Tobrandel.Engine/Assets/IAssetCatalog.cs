namespace Tobrandel.Engine;

/// <summary>What a game's addresses and labels mean.</summary>
public interface IAssetCatalog
{
    /// <summary>The work that loads an address, chosen on the frame loop and done off it; null for an unknown one.</summary>
    Func<object>? Locate(string address);

    IEnumerable<string> AddressesOf(string label);

    /// <summary>The folder of the content that is downloaded for a label; null for an unknown label.</summary>
    string? FolderOf(string label);
}
