using static Tarvex.Game.Player;

namespace Tarvex.Game.Tests;

/// <summary>Hands out cards, and works the squad screen as a player does.</summary>
static class SquadPlay
{
    extension(GameDriver game)
    {
        public List<Player> Bench => game.Data.subplayerList;

        /// <summary>A master card of the base pool that is not among the starters.</summary>
        public Player Master(int rating, playerPosition position = playerPosition.Mid, int skip = 0) => ShopData.instance.BasePool
            .Where(card => card.rating == rating && card.position == position)
            .Where(card => game.Data.playerTeam.Starters.All(starter => starter.playerID != card.playerID))
            .ElementAt(skip);

        /// <summary>Puts a fresh copy of a card on the bench.</summary>
        public Player Give(Player like, int playerClass = 1, int points = 0)
        {
            var card = new Player(game.Data.FindCard(like.playerID)!);
            (card.playerClass, card.level, card.levelPoint) = (playerClass, 1 + points, points);
            Reinforce.instance.PlusClass(ref card);
            game.Bench.Add(card);
            return card;
        }

        public SquadUI OpenSquad()
        {
            game.Tap(ShellWords.Squad.Text);
            game.Run(0.3f);
            return SquadUI.instance;
        }

        /// <summary>The row that shows this very card, scrolled into view if it is in the list.</summary>
        public PlayerSlot RowOf(Player card)
        {
            game.Scene.UpdateLayout();
            var list = SquadUI.instance.scrollObj;
            if (list.toggles.GetList().IndexOf(card) is >= 0 and int row)
                list.scroll.ScrollToCell(row);
            game.Step();
            return game.Visible<PlayerSlot>().Single(slot => slot.playerData == card);
        }

        /// <summary>Presses the button of each card in turn, and waits for it to arrive.</summary>
        public void Pick(params IEnumerable<Player> cards)
        {
            foreach (var card in cards)
            {
                game.Tap(game.RowOf(card).button);
                game.RunUntil(() => !SquadUI.instance.playerSwaping);
            }
        }

        public void Confirm(Button confirm)
        {
            game.Tap(confirm);
            game.Tap(BoxUI.instance.btnOK);
            game.Run(0.6f);
        }
    }
}
