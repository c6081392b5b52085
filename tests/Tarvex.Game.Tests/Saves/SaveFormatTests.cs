/*
 * Checks the stored form of SaveData and SaveSet by setting the game's own NRBF code against
 * BinaryFormatter in both directions. Most tests start from Filled, turn the record into bytes
 * with Encode or one of the Serialize helpers, read it back, and compare field by field through
 * AssertSame. Records that are damaged, cut short or of another type must decode to null. The
 * reflected Fields array drives filling, comparing and partial writing, so a public field added to
 * SaveData joins these checks by itself.
 */
using System.Collections;
using System.Formats.Nrbf;
using System.Reflection;
using System.Runtime.Serialization;
using System.Runtime.Serialization.Formatters.Binary;

// The runtime's own serialiser is the independent witness of the format; it only ever reads what these tests wrote.
#pragma warning disable SYSLIB0011, SYSLIB0050

namespace Tarvex.Game.Tests;

public class SaveFormatTests
{
    static readonly FieldInfo[] Fields = typeof(SaveData).GetFields(BindingFlags.Public | BindingFlags.Instance);

    /// <summary>
    /// The formatter refuses to work while this switch is off, so it is set in the static
    /// constructor, before any test can use the formatter.
    /// </summary>
    static SaveFormatTests() =>
        AppContext.SetSwitch("System.Runtime.Serialization.EnableUnsafeBinaryFormatterSerialization", true);

    [Fact]
    public void AnIndependentReaderReadsWhatWeWrite()
    {
        var settings = new SaveSet { setBGM = false, languageSet = "English" };

        AssertSame(Filled(), (SaveData)Deserialize(Filled().Encode()));
        AssertSame(new SaveData(), (SaveData)Deserialize(new SaveData().Encode()));
        Assert.Equivalent(settings, Deserialize(NrbfWriter.Write(settings)), strict: true);
    }

    [Fact]
    public void WeReadWhatAnIndependentWriterWrites()
    {
        var record = Filled();
        // BinaryFormatter stores a list's whole backing array beside its count, so 600 slots
        // around a few items put a long unused tail in the stream, which the reader has to drop.
        record.subPlayerLvList.Capacity = 600;
        record.subPlayerList.Capacity = 600;
        // Two fields now hold the same list, so the stream carries it once and refers to it twice.
        // The reader has to give both fields the full contents.
        record.worldsVSList = record.playoffList;
        var settings = new SaveSet { setEffect = false, languageSet = "English" };

        AssertSame(record, SaveData.Decode(Serialize(record)));
        Assert.Equivalent(settings, NrbfReader.Read<SaveSet>(Serialize(settings)), strict: true);
    }

    [Fact]
    public void TheStoredMembersKeepTheirNamesAndOrder()
    {
        const string names = """
            teamName topPlayer junglePlayer midPlayer adPlayer supPlayer startingPlayerLvList subPlayerList subPlayerLvList
            leagueWin leagueLose LeagueCurrentRound leagueRoundVSList leagueFirstTeamVSList leagueSecondTeamVSList playoffList
            playerSecondVSList playerVSResultList leageuSel leagueDifficulty worlds worldsWinLose worldsGroupTeams worldsVSList
            worldsPlayoffList worldsPlayerVSList Gold setBGM setEffect guideList pickSelList currentMessage currentTime matchData
            leagueWinData multiReward reviewClick shopRewardsOn adStack currentVersion achieveList dayMatch languageSet
            practiceCategory practiceTeamList currentSeason seasonRewards noticeRewardList crushRewardList crushRateRank
            playerLv playerExp matchItems activeMatchItems questDay unsettledDayMatch
            """;

        // The decoder returns the member names as they stand in the bytes without building a
        // SaveData. Renaming or moving a field therefore fails here, even where our own reader and
        // writer would still agree with each other.
        var stored = NrbfDecoder.DecodeClassRecord(new MemoryStream(new SaveData().Encode()));

        Assert.Equal(names.Split(' ', '\n'), stored.MemberNames);
    }

    /// <summary>
    /// A null list or text comes back as a new SaveData has it, and a null item inside a list comes
    /// back as empty text, so code that uses a decoded record need not expect null there.
    /// </summary>
    [Fact]
    public void AnAbsentListOrTextReadsAsItsDefault()
    {
        var record = new SaveData { Gold = 5, matchItems = null!, crushRateRank = null!, playoffList = [null!] };

        AssertSame(new SaveData { Gold = 5, playoffList = [""] }, SaveData.Decode(Serialize(record)));
    }

    [Fact]
    public void BothReadersTakeARecordThatPredatesTheQuestsDayWithItsDefaults()
    {
        byte[] older = Serialize(Filled(), leaving: ["questDay", "unsettledDayMatch"]);
        var expected = new SaveData(Filled()) { questDay = "", unsettledDayMatch = 0 };

        AssertSame(expected, SaveData.Decode(older));
        AssertSame(expected, (SaveData)Deserialize(older));
    }

    [Fact]
    public void OtherTypesAreRefusedAndNeverBuilt()
    {
        // The four cases are a class with a callback, a bare string, one of the game's own types
        // asked for as another, and a type that shares only its short name with SaveSet.
        Assert.Null(SaveData.Decode(Serialize(new Trap())));
        Assert.Null(SaveData.Decode(Serialize("text")));
        Assert.Null(SaveData.Decode(NrbfWriter.Write(new SaveSet())));
        Assert.Null(NrbfReader.Read<SaveSet>(Serialize(new Foreign.SaveSet())));
    }

    [Fact]
    public void ADamagedMemberNameDoesNotPassAsAnOlderRecord()
    {
        byte[] bytes = Filled().Encode();
        // Gold is a number, so Filled puts its name into no value and the first match is the
        // member name. Replacing one letter keeps the length, so the stream stays well formed and
        // only the unknown name can cause the refusal.
        bytes[bytes.AsSpan().IndexOf("Gold"u8)] = (byte)'C';

        Assert.Null(SaveData.Decode(bytes));
    }

    [Fact]
    public void EveryTruncationIsRefused()
    {
        byte[] bytes = Filled().Encode();

        // The lengths run from zero to one byte short of the whole, so the complete record is left
        // out.
        Assert.All(Enumerable.Range(0, bytes.Length), length => Assert.Null(SaveData.Decode(bytes[..length])));
    }

    [Fact]
    public void MutatedBytesGiveAWholeRecordOrNone()
    {
        byte[] original = Filled().Encode();

        // Each case has its own seed, so that every run tries the same bytes and a failure names its case.
        Assert.All(Enumerable.Range(0, 20_000), seed =>
        {
            // The upper bound of Range is exclusive, as its use as an index needs, so a case
            // writes one to four bytes. Two writes may hit the same place or leave a byte as it
            // was.
            var dice = new Rng((ulong)seed);
            byte[] bytes = [.. original];
            for (int changes = dice.Range(1, 5); changes > 0; changes--)
                bytes[dice.Range(0, bytes.Length)] = (byte)dice.Range(0, 256);
            // Null is a fair answer, an exception is not. A record that does come back must
            // survive another round trip unchanged, which a half-filled one would not.
            if (SaveData.Decode(bytes) is { } record)
                AssertSame(record, SaveData.Decode(record.Encode()));
        });
    }

    [Fact]
    public void ACopyHoldsEveryFieldAndSharesNoList()
    {
        var record = Filled();
        var copy = new SaveData(record);

        // Clearing the source's lists would empty the copy's as well if the two shared them. The
        // comparison then uses a fresh Filled, which yields equal values on each call.
        foreach (var list in Fields.Select(field => field.GetValue(record)).OfType<IList>())
            list.Clear();

        AssertSame(Filled(), copy);
    }

    /// <summary>A record in which every field differs from its default, and where possible from the other fields.</summary>
    static SaveData Filled()
    {
        var record = new SaveData();
        // The default value's type picks the new value, and the index sets fields apart: an int at
        // index 10 becomes -17. From index 43 the last text of a string list takes 129 bytes or
        // more in UTF-8, which no longer fits a one-byte length prefix. A field of a type not
        // listed gets a string list, and SetValue throws.
        foreach (var (index, field) in Fields.Index())
        {
            field.SetValue(record, field.GetValue(record) switch
            {
                int => -7 - index,
                float => 1.25f,
                bool flag => !flag,
                string => $"팀 {field.Name}",
                List<int> => new List<int> { index, int.MaxValue, -1 },
                List<bool> => new List<bool> { true, false, true },
                _ => (object)new List<string> { field.Name, "", new('가', index) },
            });
        }
        return record;
    }

    static void AssertSame(SaveData expected, SaveData? actual)
    {
        Assert.NotNull(actual);
        Assert.Equal(Fields.Select(field => field.GetValue(expected)), Fields.Select(field => field.GetValue(actual)));
    }

    static object Deserialize(byte[] bytes) => new BinaryFormatter().Deserialize(new MemoryStream(bytes));

    static byte[] Serialize(object record)
    {
        var stream = new MemoryStream();
        new BinaryFormatter().Serialize(stream, record);
        return stream.ToArray();
    }

    /// <summary>Writes a record without some of its members, as an earlier version of the game did.</summary>
    static byte[] Serialize(SaveData record, string[] leaving)
    {
        var selector = new SurrogateSelector();
        // The surrogate stands in for SaveData alone; the lists inside the record are still
        // written in the usual way.
        selector.AddSurrogate(typeof(SaveData), new StreamingContext(StreamingContextStates.All), new Without(leaving));
        var stream = new MemoryStream();
        new BinaryFormatter { SurrogateSelector = selector }.Serialize(stream, record);
        return stream.ToArray();
    }

    sealed class Without(string[] left) : ISerializationSurrogate
    {
        public void GetObjectData(object obj, SerializationInfo info, StreamingContext context)
        {
            foreach (var field in Fields.Where(field => !left.Contains(field.Name)))
                info.AddValue(field.Name, field.GetValue(obj), field.FieldType);
        }

        /// <summary>
        /// The selector is attached only to a formatter that writes, so nothing here calls this.
        /// </summary>
        public object SetObjectData(object obj, SerializationInfo info, StreamingContext context, ISurrogateSelector? selector) =>
            throw new NotSupportedException();
    }

    [Serializable]
    sealed class Trap : System.Runtime.Serialization.IDeserializationCallback
    {
        /// <summary>
        /// The formatter calls this once it has rebuilt an object graph, so building a Trap that
        /// way fails the test.
        /// </summary>
        public void OnDeserialization(object? sender) => Assert.Fail("A type that the bytes named was built.");
    }

    static class Foreign
    {
        [Serializable]
        public sealed class SaveSet
        {
            /// <summary>
            /// The member name matches one in SaveSet but its value is a Trap, so a reader that
            /// went by names alone would go on to meet it.
            /// </summary>
            public object languageSet = new Trap();
        }
    }
}
