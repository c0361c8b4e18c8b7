/*
 * Checks that downloads are all or nothing and that asset handles let go of what they opened.
 * Finished and Missing keep the player running until an operation is done, then hand back its
 * result. Failures come from a FaultyDisk, from paths that do not exist and from a release before
 * the end.
 */
namespace Tobrandel.Tests;

public sealed class AssetTests : IDisposable
{
    private const string Label = "magic";

    private readonly Player _player = new Player().StartWithUser();

    private string Copy => Path.Combine(_player.Host.DataFolder, "content/art/parts", Label);

    public void Dispose() => _player.Dispose();

    [Fact]
    public void ADownloadArrivesWholeOrNotAtAllAndIsDueAgainWhenItsCopyDiffers()
    {
        var size = Missing();
        var disk = FaultyDisk.InstallIn(_player);
        // Lets some 20 changes through first, so the download breaks off midway and has something
        // to clean up.
        disk.FailsToWrite = _ => disk.Changes.Length > 20;
        Assert.False(Finished(Assets.Download(Label)));
        Assert.Equal((false, size), (Directory.Exists(Copy), Missing()));

        disk.Mend();
        Assert.True(Finished(Assets.Download(Label)));
        var files = new DirectoryInfo(Copy).GetFiles("*", SearchOption.AllDirectories);
        Assert.Equal((size, 0), (files.Sum(file => file.Length), Missing()));

        File.WriteAllText(files[0].FullName, "<svg");
        // One damaged file makes the whole label due again, not just that file.
        Assert.Equal(size, Missing());
    }

    [Fact]
    public void ALoadThatFailsOrIsReleasedEarlyEndsWithoutAResultAndHoldsNothing()
    {
        // Taken before the first load, so the last line can show that failed and released loads
        // leave nothing open.
        var open = Assets.OpenCount;
        var early = Assets.Load<Sprite>("parts/school/Skin/soft#Rose");
        early.Release();
        Assert.Null(Finished(early));
        Assert.Null(Finished(Assets.Load<Sprite>("parts/school/Skin/none#Rose")));
        Assert.Null(Finished(Assets.Load<Parts>("art/interface/gem.svg")));

        var catalogue = Assets.LoadLabel<Parts>(Label);
        Assert.Equal(Tables.Parts.GetThemeParts(2)!.Select(row => row.PartsId), Finished(catalogue)!.Select(part => part.PartsId));
        catalogue.Release();
        Assert.Equal(open, Assets.OpenCount);
    }

    private long Missing() => _player.Await(Assets.GetDownloadSize(Label));

    private T? Finished<T>(AssetHandle<T> handle)
    {
        _player.Until(() => handle.IsDone);
        return handle.Result;
    }
}
