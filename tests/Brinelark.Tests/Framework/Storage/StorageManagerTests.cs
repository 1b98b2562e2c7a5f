/*
 * Checks StorageManager on real files below its ExternalLocation: reading with a default, writing,
 * deleting, refusing bad paths and handing out new names. Files are addressed relative to that
 * folder, and Delete takes a full path as well. A refused call does not throw but leaves a log
 * line, which the tests count in Host.Logged.
 */
namespace Brinelark.Tests.Framework.Storage;

public sealed class StorageManagerTests : Workbench
{
    [Fact]
    public void FilesAreWrittenReadAndDeletedByEitherPath()
    {
        // A missing file gives the caller's default, and its full path is null.
        Assert.Equal("default", StorageManager.ReadNow("a/b/list.json", "default"));
        Assert.Null(StorageManager.GetFullPath("a/b/list.json"));
        StorageManager.Write("a/b/list.json", "é");
        StorageManager.Write("top.bin", [1]);
        // Text is stored as UTF-8 without a byte order mark: the one letter becomes exactly two
        // bytes.
        Assert.Equal([0xC3, 0xA9], StorageManager.ReadBytesNow("a/b/list.json"));

        StorageManager.EraseEverything();
        // The file at the top is gone already, so there is nothing left to delete, while the
        // nested one survives and is read next.
        Assert.False(StorageManager.Delete("top.bin"));
        StorageManager.Read("a/b/list.json", null).OnComplete(text => Calls.Add(text!)).Start(Camera.Main);
        // The callback has run by the time Start returns; no frame is stepped in between.
        Assert.Equal(["é"], Calls);

        Assert.True(StorageManager.Delete(StorageManager.GetFullPath("a/b/list.json")!));
        // After the deletion the read stays incomplete, even though a default was given.
        Assert.False(StorageManager.Read("a/b/list.json", "").Start(Camera.Main).isComplete);
    }

    [Theory]
    [InlineData("../victim.txt")]
    [InlineData("cache/../../victim.txt")]
    [InlineData("../Storage2/victim.txt")]
    public void NothingOutsideTheStoreIsWrittenOrDeleted(string file)
    {
        StorageManager.TouchPath("cache/");
        var victim = Path.GetFullPath(StorageManager.ExternalLocation + file);
        // The file is written past the manager, so it exists outside the store and any change to
        // it shows.
        SafeFile.Write(victim, "mine");

        StorageManager.Write(file, "theirs");
        StorageManager.TouchPath(file + ".d/");
        Assert.False(StorageManager.Delete(file));
        Assert.False(StorageManager.Delete(victim));

        Assert.Equal("mine", File.ReadAllText(victim));
        Assert.False(Directory.Exists(victim + ".d"));
        // One line comes from each refused call: the write, the touch and the two deletions, by
        // relative and by full path.
        Assert.Equal(4, Host.Logged.Count(line => line.Contains("outside the store")));
    }

    [Theory]
    [InlineData("QuoppStore/s2\n/tile.png")]
    [InlineData("QuoppStore/s2/tile\r.png")]
    [InlineData("QuoppStore/s\u00002/tile.png")]
    public void ANameWithAControlCharacterIsNeverWritten(string file)
    {
        // The store folder must exist, or listing its entries below would throw.
        StorageManager.TouchPath("cache/");
        StorageManager.Write(file, "x");
        StorageManager.TouchPath(file + ".d/");

        Assert.DoesNotContain(Directory.GetFileSystemEntries(StorageManager.ExternalLocation, "*", SearchOption.AllDirectories),
            entry => entry.Any(char.IsControl));
        Assert.Equal(2, Host.Logged.Count(line => line.Contains("control character")));
    }

    [Fact]
    public void ANewNameSkipsTheFilesThatExistAndIsNeverGivenTwice()
    {
        StorageManager.Write("fish1.png", "");
        Assert.Equal("fish2.png", StorageManager.GetNewFileName("fish", ".png"));
        // The name fish2.png was handed out but never written, so a look at the disk alone would
        // offer it again.
        Assert.Equal("fish3.png", StorageManager.GetNewFileName("fish", ".png"));
    }
}
