/*
 * Breaks the connection at chosen moments while a gift is sent or collected, then checks both
 * purses. Interrupt causes the break around a button press, and Recover restores the link, with or
 * without the game having ended in between. Both players start with a saved purse of 1000, so the
 * expected sums follow from the constants. What is still unsettled is kept in an errand file in
 * the game's data folder, which a restarted game works through. Final sums are read after a
 * restart wherever a second payment or grant could show up late.
 */
using Tarvex.Backend;

namespace Tarvex.Game.Tests;

/// <summary>Even if the connection breaks and the game then ends, a gift is paid once and granted once, or refunded.</summary>
public sealed class InterruptedMailTests : IDisposable
{
    /// <summary>
    /// Sending a gift of 500 costs 625, so a completed gift leaves the sender 375 and the receiver
    /// 1500.
    /// </summary>
    const int Purse = 1000, Gift = 500, Cost = 625;
    const string MailWrite = "Database.SetOnceAsync";

    readonly OnlineWorld online = new();
    readonly GameDriver ann, bob;

    public InterruptedMailTests()
    {
        (ann, bob) = (online.Join("Ann"), online.Join("Bob", seed: 2));
        foreach (var game in (GameDriver[])[ann, bob])
        {
            game.Step();
            game.Data.Gold = Purse;
            // The purse is saved because tests restart the games and read the gold that was
            // loaded.
            game.Data.SaveGame();
            online.Settle(game);
        }
    }

    /// <summary>
    /// With Request the server never receives the message. With Answer it has carried it out, but
    /// the game does not hear of it. The game cannot tell the two apart.
    /// </summary>
    public enum Lost { Request, Answer }

    /// <summary>
    /// Each kind of loss is tried both with a game that keeps running and with one that ends.
    /// </summary>
    public static TheoryData<Lost, bool> Breaks =>
        new() { { Lost.Request, false }, { Lost.Request, true }, { Lost.Answer, false }, { Lost.Answer, true } };

    public void Dispose() => online.Dispose();

    [Theory, MemberData(nameof(Breaks))]
    public void Sending_pays_once_and_delivers_once(Lost lost, bool quits)
    {
        WriteGift();
        Interrupt(ann, lost, () => ann.Tap(ann.MailWindow.sendButton), applied: () => bob.Mails.Count == 1);

        // A mail that has been collected meanwhile must not be delivered again.
        if (lost == Lost.Answer)
            Collect();
        Recover(ann, quits);
        // In this case the mail does not exist until the recovery has sent it, so it cannot be
        // collected earlier.
        if (lost == Lost.Request)
            Collect();

        Assert.Equal((Purse - Cost, Purse + Gift), (online.Restart(ann).Data.Gold, online.Restart(bob).Data.Gold));
        Assert.Empty(online.MailboxOf(bob));
    }

    [Theory, MemberData(nameof(Breaks))]
    public void Collecting_grants_once(Lost lost, bool quits)
    {
        // The "4" stands in the mail for the amount, and the sums below need it to grant 500 gold.
        online.Post(bob, "gift", GiftKind.Gold, "4");
        online.RunUntil(() => bob.Mails.Count == 1);
        bob.Tap("Mail");
        Interrupt(bob, lost, () => bob.Tap("Claim"), applied: () => online.MailboxOf(bob).Count == 0);
        // Nothing is granted before the server's answer is known, and the button stays locked so
        // that the claim cannot be made twice.
        Assert.Equal(Purse, bob.Data.Gold);
        Assert.False(bob.CanPress("Claim"));

        Recover(bob, quits);
        Assert.Equal(Purse + Gift, bob.Data.Gold);
        online.Settle(online.Restart(bob));
        Assert.Equal(Purse + Gift, bob.Data.Gold);
        Assert.Empty(bob.Mails);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_refused_mail_is_refunded_once_and_reported(bool quits)
    {
        // Fills the mailbox to its limit, so the server must turn the next mail away.
        for (int mail = 0; mail < MailRecord.MaxPerMailbox; mail++)
            online.Post(bob, $"old{mail}", GiftKind.None, "0");
        WriteGift();
        Interrupt(ann, Lost.Request, () => ann.Tap(ann.MailWindow.sendButton), applied: () => true);
        // The price is taken when the mail is sent, before the refusal can be known: 1000 - 625 =
        // 375.
        Assert.Equal(Purse - Cost, ann.Data.Gold);

        Recover(ann, quits);
        Assert.True(ann.Mentions($"Their mailbox is full, so your mail was not delivered and your {Cost} gold is back"));
        online.Settle(online.Restart(ann));
        Assert.Equal(Purse, ann.Data.Gold);
    }

    [Fact]
    public void Without_a_connection_nothing_is_charged_and_the_form_keeps_its_text()
    {
        WriteGift();
        online.LinkOf(ann).Cut();
        // Here the game has noticed the loss before the press, unlike in Interrupt, so it can
        // refuse without charging.
        online.RunUntil(() => !ann.Scene.Get<FBData>().databaseReference!.IsConnected);
        ann.Tap(ann.MailWindow.sendButton);
        Assert.True(ann.Mentions("No gold was spent"));
        ann.Tap("OK");

        Assert.Equal((Purse, "For you"), (ann.Data.Gold, ann.MailWindow.textField.Text));
        Assert.True(ann.MailWindow.sendingMailObj.IsOpen);
    }

    [Theory]
    [InlineData(",{\"Ticket\":")]
    [InlineData(",null]")]
    [InlineData("]]")]
    public void A_damaged_errand_file_is_kept_its_whole_errands_settle_once_and_the_player_is_told(string damage)
    {
        online.Post(bob, "gift", GiftKind.Gold, "4");
        online.RunUntil(() => bob.Mails.Count == 1);
        bob.Tap("Mail");
        // With the answer lost, the claim stays in the errand file as one whole errand for the
        // damage to follow.
        Interrupt(bob, Lost.Answer, () => bob.Tap("Claim"), applied: () => online.MailboxOf(bob).Count == 0);

        var folder = bob.Platform.Data;
        string whole = System.Text.Encoding.UTF8.GetString(folder.Read(MailErrands.FileName));
        // Takes off the closing bracket and adds the damage. The results are a second errand cut
        // off in the middle, a null entry, and one bracket too many.
        byte[] damaged = System.Text.Encoding.UTF8.GetBytes(whole[..^1] + damage);
        // Must be written before the next launch, so that the starting game finds the damaged
        // file.
        folder.Write(MailErrands.FileName, damaged);
        online.Launch(bob);
        online.LinkOf(bob).Restore();
        online.Restart(bob);

        Assert.True(bob.Shows(MailWords.ErrandsUnreadable.Text));
        Assert.Equal(damaged, folder.Read(MailErrands.FileName + ".unreadable1"));
        online.Settle(bob);
        Assert.Equal(Purse + Gift, bob.Data.Gold);

        // Once settled, the errand is not asked about again, and the damage is told only once.
        online.Settle(online.Restart(bob));
        Assert.Equal(Purse + Gift, bob.Data.Gold);
        Assert.False(bob.Shows(MailWords.ErrandsUnreadable.Text));

        // After the damage a new mail can still be sent and delivered.
        WriteGift();
        ann.Tap(ann.MailWindow.sendButton);
        online.RunUntil(() => bob.Mails.Count == 1);
    }

    void WriteGift() => ann.WriteMail(online.UserIdOf(bob), "For you", "Gold", $"{Gift}");

    /// <summary>
    /// Waits for Bob's gold to move away from the starting purse, so it works just for the first
    /// gift he collects.
    /// </summary>
    void Collect()
    {
        online.RunUntil(() => bob.Mails.Count == 1);
        bob.Tap("Mail");
        bob.Tap("Claim");
        online.RunUntil(() => bob.Data.Gold != Purse);
    }

    void Interrupt(GameDriver game, Lost lost, Action press, Func<bool> applied)
    {
        game.Run(1);
        if (lost == Lost.Answer)
        {
            // Replies are dropped before the press, and the wait then watches the effect itself,
            // since the game gets no answer to wait for.
            online.LinkOf(game).LoseReplies();
            press();
            online.RunUntil(applied);
            return;
        }

        // The game believes that it is connected, and the wire breaks before the request is on it.
        online.Faults.Hold(MailWrite);
        press();
        // The cut has to come before the release, or the held write would still reach the server.
        online.LinkOf(game).Cut();
        online.Faults.Release(MailWrite);
    }

    /// <summary>
    /// A game that quits is launched while the link is still down and restarted once it is back, so
    /// its errands must survive both starts.
    /// </summary>
    void Recover(GameDriver game, bool quits)
    {
        if (quits)
            online.Launch(game);
        online.LinkOf(game).Restore();
        if (quits)
            online.Restart(game);
        online.Settle(game);
    }
}
