using Tarvex.Backend;

namespace Tarvex.Game.Tests;

/// <summary>What the tests of friends and mail do again and again.</summary>
static class SocialSteps
{
    extension(GameDriver game)
    {
        public FriendUI FriendWindow => game.Scene.Get<FriendUI>();
        public InGameMailDataUI MailWindow => game.Scene.Get<InGameMailDataUI>();
        public List<Friend> Friends => game.Scene.Get<FriendData>().friendList;
        public List<GameMail> Mails => game.Scene.Get<InGameMailData>().mailList;

        /// <summary>Whether the server has answered everything that the game has asked.</summary>
        public bool IsSettled => game.Scene.Get<FBData>().IsConnected && !game.Scene.AwaitsOutsideWork;

        public void SearchFor(string teamName)
        {
            game.Fill(game.FriendWindow.nameField, teamName);
            game.Tap(game.FriendWindow.findButton);
            game.RunUntil(() => game.FriendWindow.findButton.Interactable);
        }

        /// <summary>Fills the mail form, and leaves it open.</summary>
        public void WriteMail(string recipientId, string text, string? kind = null, string? gift = null)
        {
            game.Step();
            game.MailWindow.BtnShowSendMail(recipientId, "Bob");
            game.Fill(game.MailWindow.textField, text);
            if (kind != null)
                game.Choose(game.MailWindow.kindDropdown, kind);
            if (gift != null)
                game.Choose(game.MailWindow.valueDropdown, gift);
        }
    }

    extension(OnlineWorld online)
    {
        public IReadOnlyList<DbSnapshot> MailboxOf(GameDriver game) =>
            online.Operator.Get(DbPath.MailList(online.UserIdOf(game))).Children;

        public int? FriendEntryOf(GameDriver owner, string otherId) =>
            online.Operator.Get(DbPath.Friend(online.UserIdOf(owner), otherId)).Integer;

        /// <summary>Puts an operator's mail into a game's mailbox.</summary>
        public void Post(GameDriver game, string key, GiftKind kind, string value, int daysOld = 0, string text = "Enjoy",
            string sender = "Tarvex") => online.Operator.Set(DbPath.Mail(online.UserIdOf(game), key),
            new MailRecord("operator", sender, text, kind, value, ServerTime.Now(online.Clock).AddDays(-daysOld)).ToString());

        /// <summary>Lists a house team, under a name of the test's choosing, among a game's friends.</summary>
        public string Befriend(GameDriver game, int houseTeam, string name, int state)
        {
            string id = Server.HouseTeams.IdOf(houseTeam);
            online.Operator.Set(DbPath.TeamNameOf(id), name);
            online.Operator.Set(DbPath.Friend(online.UserIdOf(game), id), state);
            return id;
        }

        /// <summary>Steps the games until all that this one has written is answered and acted on.</summary>
        public void Settle(GameDriver game)
        {
            online.RunUntil(() => game.IsSettled);
            online.Flush(game);
            game.Run(0.5f);
        }
    }
}
