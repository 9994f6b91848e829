/*
 * Holds the save format still: SaveCodec must read and write the stored fixtures byte for byte,
 * and refuse streams that give no playable record. Busy fills a SaveData with telling values,
 * Bytes writes it, and AssertSame compares two records field by field through reflection.
 * NrbfDecoder serves as a second reader, so that a mistake shared by the codec's reading and
 * writing still shows. ReadFrugally is used for damaged input and also limits the memory that a
 * read may take.
 */
using System.Buffers;
using System.Formats.Nrbf;
using System.Globalization;
using System.Reflection;
using Solvo.Game.Data.Saves;
using Solvo.Platform.Saving.Nrbf;

namespace Solvo.Tests.Game.Data.Saves;

public sealed class SaveCodecTests
{
    /// <summary>
    /// Busy derives its values from a field's index in this array, so adding or moving a field of
    /// SaveData changes them, and with them the match with every-field.dat.
    /// </summary>
    private static readonly FieldInfo[] Fields = typeof(SaveData).GetFields(BindingFlags.Public | BindingFlags.Instance);

    [Fact]
    public void A_new_game_is_the_stored_one_value_for_value_and_byte_for_byte()
    {
        // Both directions are checked, since a reader and a writer that err alike would still
        // agree with each other.
        AssertSame(SaveData.NewGame(), SaveCodec.Read(Fixture("new-game.dat")));
        Assert.Equal(Fixture("new-game.dat"), Bytes(SaveData.NewGame()));
    }

    [Fact]
    public void A_record_with_every_field_its_own_is_stored_as_it_always_was()
    {
        AssertSame(Busy(4), SaveCodec.Read(Fixture("every-field.dat")));
        Assert.Equal(Fixture("every-field.dat"), Bytes(Busy(4)));
    }

    [Fact]
    public void The_file_lists_every_field_in_the_order_of_declaration()
    {
        // Reflection promises no order, so the metadata tokens supply the order of declaration.
        var declared = Fields.OrderBy(field => field.MetadataToken).Select(field => field.Name);
        var record = NrbfDecoder.DecodeClassRecord(new MemoryStream(Bytes(Busy(4))));

        Assert.Equal(declared, SaveCodec.FieldOrder);
        Assert.Equal(declared, record.MemberNames);
    }

    [Fact]
    public void The_oldest_version_is_upgraded_once_and_keeps_its_progress()
    {
        var log = new LogLines();
        var save = SaveCodec.Read(Fixture("version-1000.dat"));

        Assert.True(SaveUpgrade.Apply(save, log));
        // The upgraded record goes through the codec before the second Apply, which shows that the
        // new version number is stored and not just held in memory.
        save = SaveCodec.Read(Bytes(save));
        Assert.False(SaveUpgrade.Apply(save, log));

        // With the common prefix cut off, the three steps remain, in the order they ran.
        Assert.Equal(["1.0.80", "1.2.00", "1.4.00"], log.Select(line => line.Replace("Updating save structure to ", "")));
        Assert.Equal((1234, 77, 131, 1400), (save.coins, save.hardCurrency, save.level, save.gameVersion));
        Assert.Equal((true, -1, "12:48 25 October, 2020"), (save.gameVersionPrices, save.currentEventID, save.dailyBonusDate));
        Assert.Empty(save.bonusCodesUsed);
    }

    [Theory]
    [InlineData("en-US")]
    [InlineData("fa-IR")]
    [InlineData("de-DE")]
    public void Every_field_comes_back_under_any_culture(string culture)
    {
        // Written before the culture changes, so the comparison below sets bytes of two cultures
        // side by side.
        var expected = Bytes(Busy(300));
        CultureInfo.CurrentCulture = new CultureInfo(culture);

        var read = SaveCodec.Read(expected);

        Assert.Equal(expected, Bytes(Busy(300)));
        AssertSame(Busy(300), read);
        // DateTime equality ignores the kind, so AssertSame would not notice if it were lost.
        Assert.Equal(DateTimeKind.Local, read.saveTime.Kind);
    }

    [Fact]
    public void An_independent_reader_finds_the_same_values()
    {
        var save = Busy(300);
        var record = NrbfDecoder.DecodeClassRecord(new MemoryStream(Bytes(save)));

        Assert.Equal(("SaveData", 75), (record.TypeName.Name, record.MemberNames.Count()));
        // The decoder hands arrays and lists back as records, which are unwrapped here to compare
        // with the field. A list's _items array may be longer than the list, so it is cut to
        // _size.
        Assert.All(Fields, field => Assert.Equal(field.GetValue(save), record.GetRawValue(field.Name) switch
        {
            SZArrayRecord<int> numbers => numbers.GetArray(),
            SZArrayRecord<bool> flags => flags.GetArray(),
            SZArrayRecord<string> texts => texts.GetArray(),
            ClassRecord list =>
                ((SZArrayRecord<string>)list.GetArrayRecord("_items")!).GetArray()[..list.GetInt32("_size")].ToList(),
            var plain => plain,
        }));
    }

    /// <summary>
    /// The first case has a sound value under the wrong class name. The others keep the name and
    /// spoil one field: a text for a number, a null list, or an array whose length does not fit.
    /// </summary>
    [Theory]
    [InlineData("Shopping", "coins", 5)]
    [InlineData("SaveData", "coins", "many")]
    [InlineData("SaveData", "dialogs", null)]
    [InlineData("SaveData", "moveableRow", new[] { 1, 2 })]
    [InlineData("SaveData", "roomStates", new[] { 1, 2 })]
    public void A_sound_stream_that_is_no_playable_record_is_refused(string className, string name, object? value)
    {
        var save = SaveData.NewGame();
        var bytes = new ArrayBufferWriter<byte>();
        // A null value has no type of its own, so the field's declared type stands in; a wrong
        // value is written under its real type, which keeps the stream well formed.
        var members = Fields.Select(field => field.Name == name
            ? new NrbfMember(name, value?.GetType() ?? field.FieldType, value)
            : new NrbfMember(field.Name, field.FieldType, field.GetValue(save)));
        NrbfWriter.Write(bytes, "Game", className, [.. members]);

        Assert.Throws<InvalidDataException>(() => SaveCodec.Read(bytes.WrittenMemory));
    }

    [Fact]
    public void Every_truncation_is_refused_and_every_flipped_bit_is_refused_or_playable()
    {
        // Short arrays, so that nearly all the damage falls on the structure.
        var whole = Bytes(Busy(4));
        Parallel.For(0, whole.Length, i =>
        {
            // The iterations run in parallel and flip bits in place, so each needs its own copy.
            byte[] bytes = [.. whole];
            Assert.Null(ReadFrugally(bytes.AsMemory(0, i)));
            for (var bit = 1; bit <= 0x80; bit <<= 1)
            {
                bytes[i] ^= (byte)bit;
                // Damage that still reads must give a record that can be written and read once
                // more, or the player's next save would be lost.
                if (ReadFrugally(bytes) is { } save)
                    Assert.NotNull(ReadFrugally(Bytes(save)));
                // A second XOR restores the byte, so just one bit is wrong at a time.
                bytes[i] ^= (byte)bit;
            }
        });
    }

    [Fact]
    public void Endless_nesting_is_refused_before_the_stack_runs_out()
    {
        byte[] header = [0, 1, 0, 0, 0, 255, 255, 255, 255, 1, 0, 0, 0, 0, 0, 0, 0];
        byte[] arrayOfOne = [17, 1, 0, 0, 0, 1, 0, 0, 0];
        // The nine bytes repeat 100,000 times. A reader that recursed for each would overflow the
        // stack, which .NET cannot catch and which would end the whole test run.
        Assert.Null(ReadFrugally(header.Concat(Enumerable.Repeat(arrayOfOne, 100_000).SelectMany(part => part)).ToArray()));
    }

    private static SaveData? ReadFrugally(ReadOnlyMemory<byte> bytes)
    {
        // Counted per thread, so parallel reads do not add to each other's sum.
        var before = GC.GetAllocatedBytesForCurrentThread();
        try
        {
            return SaveCodec.Read(bytes);
        }
        catch (InvalidDataException)
        {
            return null;
        }
        finally
        {
            // Runs after success and refusal alike: a damaged length must not make the reader
            // allocate more than 4 MiB. Exceptions of other types pass through and fail the test.
            Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 4 << 20);
        }
    }

    /// <summary>A record in which no two numbers are alike, with absent, empty, repeated, Persian and long texts.</summary>
    private static SaveData Busy(int slots)
    {
        var save = new SaveData();
        foreach (var (n, field) in Fields.Index())
        {
            // Text arrays take these four and then nulls: 300 slots end in 296 of them, more than
            // the 255 that the format's short null run can count.
            string?[] texts = [null, "", $"صندلی {n}", "Castle_Chair_01"];
            // roomStates keeps its fixed length whatever slots says, as a shorter one is refused
            // on reading.
            var indices = Enumerable.Range(0, field.Name == nameof(SaveData.roomStates) ? SaveData.RoomSlots : slots);
            // The value in a fresh SaveData picks the case, so text fields that start as null
            // reach the last one. For n = 6 an int becomes 538, and an int array starts -5, 1, 7,
            // 13. The text of 130 characters needs a length prefix of two bytes, as one reaches
            // only 127.
            field.SetValue(save, field.GetValue(save) switch
            {
                int => 1000 - 77 * n,
                bool => n % 2 == 0,
                DateTime => new DateTime(2026, 3, 21, 8, 30, 15, DateTimeKind.Local),
                int[] => indices.Select(i => i * n - 5).ToArray(),
                bool[] => indices.Select(i => (i + n) % 3 == 0).ToArray(),
                string[] => indices.Select(i => texts.ElementAtOrDefault(i)).ToArray(),
                List<string> => new List<string> { $"tag {n}", "", new('x', 130) },
                _ => texts[n % texts.Length],
            });
        }

        return save;
    }

    private static void AssertSame(SaveData expected, SaveData actual) =>
        Assert.All(Fields, field => Assert.Equal(field.GetValue(expected), field.GetValue(actual)));

    private static byte[] Bytes(SaveData save)
    {
        var bytes = new ArrayBufferWriter<byte>();
        SaveCodec.Write(save, bytes);
        return bytes.WrittenSpan.ToArray();
    }

    private static byte[] Fixture(string name)
    {
        // Fixtures are embedded in the test assembly; a wrong name gives a null stream, which
        // BinaryReader rejects.
        using var reader = new BinaryReader(typeof(SaveCodecTests).Assembly.GetManifestResourceStream(name)!);
        return reader.ReadBytes((int)reader.BaseStream.Length);
    }
}
