namespace Tarvex.Game;

/// <summary>Every value that shapes how the game plays and feels.</summary>
public static class Tuning
{
    /// <summary>Seconds that screens and popups take to come and go.</summary>
    public static class Fades
    {
        public const float Screen = 0.25f;
        public const float Logo = 0.4f;
        public const float Panel = 0.15f;
        public const float Popup = 0.18f;

        /// <summary>How long the gold bar takes to count to a new amount.</summary>
        public const float GoldRoll = 0.6f;

        /// <summary>How long one piece of music takes to die away before the next begins.</summary>
        public const float Music = 2;
    }

    /// <summary>Experience curves of cards and of the account.</summary>
    public static class Levels
    {
        public const int CardTop = Backend.PlayerKey.MaxLevel;

        // A curve is: top level, need at level 1, growth a level, how fast the growth slows, and for how many levels it does.
        public static readonly IReadOnlyList<float> CardCurve = [CardTop, 100, 1.3f, 0.0125f, 20];
        public static readonly IReadOnlyList<float> AccountCurve = [50, 100, 1.5f, 0.02381f, 20];

        /// <summary>Not experience but the gold that an account level pays.</summary>
        public static readonly IReadOnlyList<float> AccountGoldCurve = [51, 100, 1.15f, 0.007f, 20];
    }

    /// <summary>How the match engine turns powers into a result.</summary>
    public static class Engine
    {
    }

    /// <summary>The pace of the match screen, and what a match pays.</summary>
    public static class Match
    {
    }

    /// <summary>Difficulty and the season's prizes.</summary>
    public static class Season
    {
        /// <summary>Saves of an older version start a new season. Raise it whenever the leagues' teams change.</summary>
        public const float OldestFittingSave = 1f;
    }

    /// <summary>What each tactic does.</summary>
    public static class Tactics
    {
    }

    /// <summary>Chemistry, enhancement and recombination.</summary>
    public static class Cards
    {
    }

    /// <summary>The ad bonus, the review offer and other gifts.</summary>
    public static class Offers
    {
        /// <summary>The ad bonus is offered after this many losses in a row, and after every so many matches.</summary>
        public const int BonusLossStreak = 3, BonusMatches = 8;

        /// <summary>Matches between requests for a review. No multiple of the bonus's step, which would always win.</summary>
        public const int ReviewMatches = 60;
    }

    /// <summary>The tutorial's checkpoints and its prize.</summary>
    public static class Lessons
    {
    }

    /// <summary>The ladder, the crush bracket and mail.</summary>
    public static class Online
    {
    }
}
