/*
 * Checks what outlasts a run: preferences, replacement of files, ordered writes, the gallery and
 * JSON records. The preference tests put bytes at PrefsFile with SafeFile.Write, or block its
 * path, and then call Open. Disposing the store writes changes still pending, so a second Open
 * sees what the next run would see. What the store reports is read back from Host.Logged.
 */
using System.Text;
using System.Text.Json.Serialization;

namespace Brinelark.Engine.Tests.Storage;

public partial class StorageTests : EngineTest
{
    private static string PrefsFile => Path.Combine(Device.DataFolder, "profile", "preferences.json");

    [Fact]
    public void PreferencesOutlastTheRunAndAreWrittenOnlyAfterAChange()
    {
        // Save is not called here; leaving the block disposes the store, and that must write the
        // file before the second Open reads it.
        using (var first = Open())
        {
            first.SetInt("level", int.MaxValue);
            first.SetFloat("volume", 0.1f);
            // JSON has no plain number for NaN. That the other values come back shows that one
            // such value does not spoil the whole file.
            first.SetFloat("mishap", float.NaN);
            first.SetString("name", "Zoë \"7\"");
        }

        using var second = Open();
        Assert.Equal((int.MaxValue, 0.1f), (second.GetInt("level"), second.GetFloat("volume")));
        Assert.Equal("Zoë \"7\"", second.GetString("name"));
        // The key exists but holds text, so the number asked for falls back to the given 3.
        Assert.Equal(3, second.GetInt("name", 3));
        // Setting an equal value, deleting an absent key and saving with nothing changed must all
        // leave Writes at 0.
        second.SetFloat("volume", 0.1f);
        second.Delete("absent");
        second.Save();
        Assert.Equal(0, second.Writes);
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"level\":3,\"na")]
    [InlineData("\0\0\0\0\0\0\0\0")]
    [InlineData("{\"level\":3,\"name\":\"\u00FF\"}")]
    [InlineData("[3]")]
    public void ADamagedFileIsSetAsideAndCountsAsAbsent(string bytes)
    {
        SafeFile.Write(PrefsFile, Encoding.Latin1.GetBytes(bytes));

        using var prefs = Open();

        Assert.False(prefs.Has("level") || File.Exists(PrefsFile));
        Assert.Equal(bytes, File.ReadAllText(PrefsFile + ".bad", Encoding.Latin1));
        Assert.Contains("damaged", Assert.Single(Host.Logged));
    }

    [Fact]
    public void AFileThatCannotBeReadIsLeftInPlaceAndNotWrittenOver()
    {
        SafeFile.Write(PrefsFile, """{"level":3}""");

        // FileShare.None makes a further open fail while this stream lives, so the store meets a
        // read error and not bad content.
        using (new FileStream(PrefsFile, FileMode.Open, FileAccess.Read, FileShare.None))
        {
            // Disposed at the end of the inner block, while the stream still holds the file, so
            // neither Save nor disposal may replace the unread level 3.
            using var prefs = Open();
            Assert.False(prefs.Has("level"));
            prefs.SetInt("level", 4);
            prefs.Save();
        }

        Assert.Equal("""{"level":3}""", File.ReadAllText(PrefsFile));
        Assert.False(File.Exists(PrefsFile + ".bad"));
        Assert.Contains(Host.Logged, line => line.Contains("unreadable"));
        Assert.Equal(3, Open().GetInt("level"));
    }

    [Fact]
    public void EachDamagedCopyIsKeptUnderANameOfItsOwn()
    {
        foreach (var damaged in new[] { "one", "two", "three" })
        {
            SafeFile.Write(PrefsFile, damaged);
            Open().Dispose();
        }

        // The first copy gets the plain ending and numbering starts at 2, so an earlier copy is
        // not replaced by a later one.
        Assert.Equal(["one", "two", "three"],
            new[] { ".bad", ".2.bad", ".3.bad" }.Select(end => File.ReadAllText(PrefsFile + end)));
    }

    [Fact]
    public void PreferencesPastASaneSizeAreSetAsideUnread()
    {
        // The padding alone is MaxBytes long, so the text around it takes the file over the limit.
        // It is valid JSON otherwise, which leaves size as the only reason to refuse it.
        SafeFile.Write(PrefsFile, $$"""{"level":3,"pad":"{{new string('x', Preferences.MaxBytes)}}"}""");

        using var prefs = Open();

        Assert.False(prefs.Has("level") || File.Exists(PrefsFile));
        Assert.True(File.Exists(PrefsFile + ".bad"));
        Assert.Contains("too large", Assert.Single(Host.Logged));
    }

    [Fact]
    public void AFolderThatRefusesWritesIsReportedAndTriedAgainAtTheEnd()
    {
        // A file in the folder's place stops even the superuser.
        var obstacle = Path.GetDirectoryName(PrefsFile)!;
        // Nothing has been written in this test yet, so the folder's name is still free for a
        // file.
        File.WriteAllText(obstacle, "");
        using (var prefs = Open())
        {
            prefs.SetInt("level", 3);
            prefs.Save();
            // The failure may be reported after Save has returned, so the test polls for it. The
            // obstacle must stay until then, or the first attempt could succeed.
            Assert.True(SpinWait.SpinUntil(() => Host.Logged.Count > 0, TimeSpan.FromMinutes(1)));
            // With the way free, disposal at the end of the block writes the value that Save could
            // not.
            File.Delete(obstacle);
        }

        Assert.StartsWith("Could not write", Assert.Single(Host.Logged));
        Assert.Equal(3, Open().GetInt("level"));
    }

    [Fact]
    public void AWriteThatIsCutShortLeavesThePreviousFileAndNoOther()
    {
        SafeFile.Write(PrefsFile, "whole");

        Assert.Throws<IOException>(() => SafeFile.Write(PrefsFile, stream =>
        {
            stream.Write(new byte[100_000]);
            throw new IOException("No space left on device");
        }));

        // Assert.Single also proves that the 100,000 bytes written before the exception left no
        // second file in the folder.
        Assert.Equal("whole", File.ReadAllText(Assert.Single(Directory.GetFiles(Path.GetDirectoryName(PrefsFile)!))));
    }

    [Fact]
    public void WhatAKilledRunLeftHalfWrittenIsRemovedAndTodaysWritesAndOtherFilesStay()
    {
        var folder = Path.Combine(Device.DataFolder, "profile");
        var (killed, probe, underWay) = ("fish.json.9.tmp", ".probe4321", "page.png.12.tmp");
        // Near misses of a leftover's name: no number, nothing before the number, or another
        // ending after .tmp.
        string[] kept = ["fish.json", "notes.tmp", "1.tmp", "fish.json.9.tmp.png"];
        foreach (var name in kept.Concat([killed, probe, underWay]))
            SafeFile.Write(Path.Combine(folder, "inner", name), name);
        // Only these two are made a day old. The third has the same form of name as the first, but
        // its fresh time must protect it.
        foreach (var old in new[] { killed, probe })
            File.SetLastWriteTimeUtc(Path.Combine(folder, "inner", old), DateTime.UtcNow.AddDays(-1));

        Assert.Equal(2, SafeFile.RemoveLeftovers(folder));
        Assert.Equal([.. kept.Append(underWay).Order()],
            Directory.GetFiles(Path.Combine(folder, "inner")).Select(Path.GetFileName).Order());
    }

    [Fact]
    public void AnOlderSaveThatReachesTheDiskLastDoesNotReplaceANewerOne()
    {
        var path = Path.Combine(Device.DataFolder, "page.png");
        // Tuple elements are evaluated from left to right, so the first ticket is the older one.
        var (older, newer) = (OrderedWrite.Ticket(path), OrderedWrite.Ticket(path));

        Assert.True(OrderedWrite.Write(path, newer, [2]));
        Assert.False(OrderedWrite.Write(path, older, [1]));
        Assert.Equal([2], File.ReadAllBytes(path));

        // Many at once, on workers, in any order: the last one made is what stays.
        var tickets = Enumerable.Range(0, 32).Select(_ => OrderedWrite.Ticket(path)).ToArray();
        // Each write stores its own ticket as content, so the bytes left in the file tell which
        // write won.
        Parallel.ForEach(tickets.Reverse(), ticket => OrderedWrite.Write(path, ticket, BitConverter.GetBytes(ticket)));
        Assert.Equal(BitConverter.GetBytes(tickets[^1]), File.ReadAllBytes(path));
    }

    [Fact]
    public void TheGalleryNeverOverwrites()
    {
        foreach (var colour in new[] { Color.White, Color.Black })
        {
            Gallery.Save(new Bitmap(2, 2, colour), "Album", "fish.png", path => Note(Path.GetFileName(path)!));
            Host.Step();
        }

        AssertTrace("fish.png fish-2.png");
        // The second picture was black, so a white pixel here shows that the first file was not
        // replaced.
        var first = File.ReadAllBytes(Path.Combine(Gallery.FolderOf("Album"), "fish.png"));
        Assert.Equal<Rgba>(Color.White, Bitmap.Decode(first)![0, 0]);
    }

    [Fact]
    public void JsonKeepsThePlainFormOfARecord()
    {
        const string Text =
            """{"Name":"Zoë","Day":2,"Bytes":[0,255],"Place":{"x":1,"y":2.5,"z":0},"Tint":{"r":1,"g":1,"b":1,"a":1}}""";
        var saved = new Saved { Name = "Zoë", Day = DayOfWeek.Tuesday, Bytes = [0, 255], Place = new(1, 2.5f, 0) };
        // Must come before the first Write or Read of Saved, as a type that no known context lists
        // is refused.
        Json.Know(SavedRecords.Default);

        Assert.Equal(Text, Json.Write(saved));
        // A leading byte order mark is skipped, and a round trip gives the same text.
        Assert.Equal(Text, Json.Write(Json.Read<Saved>("\uFEFF" + Text)));
        // An unknown member is ignored, and the absent Tint keeps its initial value.
        Assert.Equal(Color.White, Json.Read<Saved>("""{"Unknown":1}""")!.Tint);
        // Bad input gives null and not an exception: here a null for the non-nullable Name, 256
        // for a byte, and a number where an object belongs.
        Assert.All(["", "null", "{", """{"Name":null}""", """{"Bytes":[256]}""", """{"Place":3}"""],
            bad => Assert.Null(Json.Read<Saved>(bad)));
    }

    [Fact]
    public void JsonRefusesARecordThatNoContextKnowsInsteadOfMakingCodeForIt()
    {
        Assert.Throws<NotSupportedException>(() => Json.Write(new Unknown()));
        Assert.Throws<NotSupportedException>(() => Json.Read<Unknown>("{}"));
    }

    private static Preferences Open() => new(PrefsFile, DebugLog);

    /// <summary>
    /// Must stay out of SavedRecords, since the test needs a type that no context lists.
    /// </summary>
    private sealed class Unknown
    {
        public int Number = 1;
    }

    [JsonSourceGenerationOptions(
        IncludeFields = true, IgnoreReadOnlyProperties = true, RespectNullableAnnotations = true,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals, GenerationMode = JsonSourceGenerationMode.Metadata)]
    [JsonSerializable(typeof(Saved))]
    private sealed partial class SavedRecords : JsonSerializerContext;

    /// <summary>
    /// The order of the fields is the order in the expected text. Bytes comes out there as an array
    /// of numbers, where System.Text.Json by itself would write Base64.
    /// </summary>
    private sealed class Saved
    {
        public string Name = "";
        public DayOfWeek Day;
        public byte[] Bytes = [];
        public Vector3 Place;
        public Color Tint = Color.White;
    }
}
