/*
 * Tests the saving and loading of named texts through the cloud save module, whose local platform
 * keeps each one as a file. Most tests act on one name and read it back through Load, whose
 * outcome tells found, absent, damaged and failed apart. They also touch the file directly, to
 * check its bytes or to put an obstacle there. The last test goes one level up, to the classes
 * that upload, create and load the whole user.
 */
namespace Tobrandel.Tests;

public sealed class SavedGamesTests : IDisposable
{
    private const string Name = "Diary";

    private readonly Player _player = new Player().StartWithoutScene();

    private static CloudSaveModule Module => CloudPlatform.Instance.CloudSystem.SaveModule;

    private string FilePath => Path.Combine(_player.Host.DataFolder, LocalSavedGames.Folder, Name);

    public void Dispose() => _player.Dispose();

    [Fact]
    public void OverlappingSavesLeaveExactlyTheLastText()
    {
        // Select is lazy, so WhenAll starts the ten saves one after another without waiting for
        // any of them, which is what makes them overlap.
        var saves = Enumerable.Range(1, 10).Select(number => Module.OnSaveData(Name, $"꿈 {number}"));

        Assert.DoesNotContain(false, _player.Await(Task.WhenAll(saves)));
        Assert.Equal("꿈 10"u8, File.ReadAllBytes(FilePath));
        Assert.Equal(new(CloudLoadOutcome.Found, "꿈 10"), Load());
        Assert.True(_player.Await(Module.OnDeleteData(Name)));
        Assert.Equal(new(CloudLoadOutcome.Absent), Load());
    }

    [Fact]
    public void BytesThatAreNoTextAreDamagedAndCanBeSetAside()
    {
        // Saving an empty text succeeds, yet loading it counts as having no save.
        Assert.True(_player.Await(Module.OnSaveData(Name, "")));
        Assert.Equal(new(CloudLoadOutcome.Absent), Load());

        // The byte 0xFF cannot occur in UTF-8, so these bytes cannot be read as text.
        File.WriteAllBytes(FilePath, [0x7B, 0xFF]);
        Assert.Equal(CloudLoadOutcome.Damaged, Load().Outcome);
        Assert.True(_player.Await(Module.SetAside(Name)));
        // Setting aside moves the bytes unchanged to a second name, after which the first name
        // counts as absent.
        Assert.Equal([0x7B, 0xFF], File.ReadAllBytes(FilePath + ".damaged"));
        Assert.Equal(new(CloudLoadOutcome.Absent), Load());
    }

    [Fact]
    public void AFailureIsNeverTakenForAnAbsentSave()
    {
        // A folder where the file belongs makes both reading and writing fail.
        Directory.CreateDirectory(FilePath);
        Assert.Equal(new(CloudLoadOutcome.Failed), Load());
        Assert.False(_player.Await(Module.OnSaveData(Name, "text")));
        // A name that leads out of the saves folder is refused.
        Assert.False(_player.Await(Module.OnSaveData("../outside", "text")));
        Assert.Contains("Error SavingInternalError", _player.Log);
        Assert.Contains("Error opening Saved GameBadInputError", _player.Log);

        ((LocalGamesPlatform)IGamesPlatform.Current).SavedGames = null;
        // Having no saved games service is a failure as well, and must not look like a player
        // without a save.
        Assert.Equal(new(CloudLoadOutcome.Failed), Load());
        Assert.False(_player.Await(Module.OnDeleteData(Name)));
    }

    [Fact]
    public void TheWholeContextComesBackAsItWasUploaded()
    {
        var (loader, first) = (new VexaUserSaveLoader(), CurrentUser.Root);
        // Nothing has been uploaded yet, so the loader returns false and leaves the very same root
        // object in place.
        Assert.False(_player.Await(loader.OnUserUpdate()));
        Assert.Same(first, CurrentUser.Root);

        CurrentUser.Goods.Gem = 77;
        var upload = new VexaUserSaveUploader().OnUserUpdate();
        // The upload above was started but not awaited. A second save in that time returns false
        // and is dropped, or the text below would not load as a user.
        Assert.False(_player.Await(VexaUserSaveManager.SaveDataToCloud("skipped while the upload runs")));
        Assert.True(_player.Await(upload));
        // Creating a new user resets the gems to 0, so the 77 read afterwards can only have come
        // from the upload.
        Assert.True(_player.Await(new VexaUserSaveCreator().OnUserUpdate()));
        Assert.Equal(0, CurrentUser.Goods.Gem);
        Assert.True(_player.Await(loader.OnUserUpdate()));
        Assert.Equal(77, CurrentUser.Goods.Gem);

        // Valid JSON, but an array where an object is needed: the loader throws and the user in
        // memory stays as it was.
        Assert.True(_player.Await(VexaUserSaveManager.SaveDataToCloud("[]")));
        Assert.Throws<System.Text.Json.JsonException>(() => _player.Await(loader.OnUserUpdate()));
        Assert.Equal(77, CurrentUser.Goods.Gem);
    }

    private CloudLoad Load() => _player.Await(Module.Load(Name));
}
