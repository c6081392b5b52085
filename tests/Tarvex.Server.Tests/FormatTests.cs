/*
 * Checks how values are read from and written to their text and byte forms, calling the parsers
 * directly with no server running. Most tests are tables whose rows hold one input and its
 * expected result, so a new edge case is a new row. Where a form is both written and read, the
 * test goes through both ways and compares the results.
 */
namespace Tarvex.Server.Tests;

public class FormatTests
{
    /// <summary>
    /// Fourteen digits that begin with 10001, the only id that the predicate passed to
    /// StoredTeam.Check accepts.
    /// </summary>
    const string Valid = "10001" + "09101009" + "9";

    /// <summary>
    /// 599 is 5 * 100 + 99, but 850 gives tier 6 and 850 - 600 = 250 points, since the tier stops
    /// at 6. Below zero the tier stays 0 and the points keep their sign.
    /// </summary>
    [Theory]
    [InlineData(-25, 0, -25)]
    [InlineData(-125, 0, -125)]
    [InlineData(599, 5, 99)]
    [InlineData(850, 6, 250)]
    public void RankValuesSplitIntoTierAndPoints(int value, int tier, int points) =>
        Assert.Equal(new RankValue(tier, points), RankValue.Split(value));

    [Theory]
    [InlineData("junglePlayerIDTrait", Valid, null)]
    [InlineData("junglePlayerIDTrait", "1000100000000", null)]
    [InlineData("junglePlayerIDTrait", null, "NotData JunglePlayer ")]
    [InlineData("midPlayerIDTrait", "99999000000000", "NotData MidPlayer ")]
    [InlineData("midPlayerIDTrait", "100", "NotData MidPlayer ")]
    [InlineData("adPlayerIDTrait", "10001101010100", "ErrorData AdPlayer 10001101010100")]
    [InlineData("adPlayerIDTrait", "1000100-1-1-10", "ErrorData AdPlayer 1000100-1-1-10")]
    [InlineData("supPlayerIDTrait", Valid + "0", "ErrorData SupPlayer " + Valid + "0")]
    [InlineData("managerSet", null, "NotData ManagerSet ")]
    [InlineData("managerSet", "100411113", "ErrorData ManagerSet ")]
    public void AStoredTeamIsJudgedByItsFirstFault(string key, string? value, string? expected)
    {
        // The record starts without a fault and one key is then replaced, so any fault found comes
        // from the row's own value.
        var record = RecordKey.Starters.ToDictionary(starter => starter, string? (_) => Valid);
        record["managerSet"] = ManagerSet.Highest;
        record[key] = value;

        var fault = StoredTeam.Check(
            DbSnapshot.Of("u", record.Select(child => new DbLeaf($"u/{child.Key}", child.Value))), id => id == 10001);
        Assert.Equal(expected, fault is null ? null : $"{fault.Kind} {fault.Subject} {fault.Text}");
        // A fault must also survive being written into a ban record and read back.
        if (fault is not null)
            Assert.Equal(fault, BanRecord.FaultOf(new BanRecord(120, fault, DateTime.UnixEpoch).ToString()));
    }

    [Theory]
    [InlineData("")]
    [InlineData("hi,Gold,9,2026-01-01 00:00:00")]
    [InlineData("100%, %2C %25 %252C,,")]
    public void NoTypedTextChangesAMail(string typed)
    {
        var mail = new MailRecord("id", typed, typed, GiftKind.None, "0", new DateTime(2026, 3, 4, 23, 5, 6));
        Assert.Equal(mail, MailRecord.Parse(mail.ToString()));
    }

    [Theory]
    [InlineData("id,name,text,Gold,9,2026-01-01 00:00:00,more")]
    [InlineData("id,name,text,1,9,2026-01-01 00:00:00")]
    [InlineData("id,name,text,Box,7,2026-01-01 00:00:00")]
    [InlineData("id,name,text,Player,10001,2026-01-01 00:00:00")]
    [InlineData("id,name,text,None,0,01/02/2026")]
    public void AMalformedMailIsNoMail(string stored) => Assert.Null(MailRecord.Parse(stored));

    /// <summary>
    /// The id counts only after an encoded equals sign, %3D, and ends before %26. The last row's
    /// text is also 20 characters long, so it is refused for its characters and not its length.
    /// </summary>
    [Theory]
    [InlineData("a?hl=ko/?invitedby%3D0123456789abcdefghij%26more", "0123456789abcdefghij")]
    [InlineData("a?invitedby=0123456789abcdefghij", null)]
    [InlineData("a?invitedby%3", null)]
    [InlineData("a?invitedby%3D../../data/BenList/x", null)]
    public void OnlyAWellFormedInviterIsTaken(string link, string? inviter) => Assert.Equal(inviter, InviteLink.InviterOf(link));

    [Fact]
    public void VersionsCompareAsDecimalsAndSplitsRollOver()
    {
        // As decimals 1.3 is above 1.25, though part by part 3 is below 25; 1.30 equals 1.3, so it
        // is not newer.
        Assert.True(AppVersion.IsNewer("1.3", than: "1.25"));
        Assert.False(AppVersion.IsNewer("1.30", than: "1.3"));
        Assert.Equal(new SeasonKey("2027", "00"), new SeasonKey("2026", "99").Next());
    }

    [Fact]
    public void AnSntpReplyIsReadAsTheStandardWritesIt()
    {
        // The transmit time fills the last eight bytes, from offset 40: four of seconds, then four
        // of fraction, where 80000000 hex out of 2^32 is one half. While they are zero there is no
        // time to read.
        byte[] reply = new byte[48];
        Assert.Null(SntpPacket.TransmitTime(reply));

        // 2,208,988,800 seconds from 1900 to 1970, and half a second.
        Convert.FromHexString("83AA7E8080000000").CopyTo(reply, 40);
        Assert.Equal(DateTime.UnixEpoch.AddMilliseconds(500), SntpPacket.TransmitTime(reply));
    }
}
