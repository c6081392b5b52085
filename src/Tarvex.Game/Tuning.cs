namespace Tarvex.Game;

/// <summary>Every value that shapes how the game plays and feels. docs/balance.md tells how to measure a change.</summary>
public static class Tuning
{
    /// <summary>Seconds that screens and popups take to come and go.</summary>
    public static class Fades
    {
        public const float Screen = 0.25f;
        public const float Logo = 0.4f;
        public const float Panel = 0.15f;
        public const float Popup = 0.18f;

        /// <summary>How long a card takes to leave its row, and again to arrive in a slot.</summary>
        public const float CardMove = 0.12f;

        /// <summary>How long the toast of a completed task stays, between its fades.</summary>
        public const float ToastStay = 3;

        /// <summary>How long the gold bar takes to count to a new amount.</summary>
        public const float GoldRoll = 0.6f;

        /// <summary>How long the loading bar takes to reach the mark of a stage.</summary>
        public const float LoadingBar = 0.4f;

        /// <summary>How long one piece of music takes to die away before the next begins.</summary>
        public const float Music = 2;
    }

    /// <summary>Experience curves of cards and of the account.</summary>
    public static class Levels
    {
        public const int CardTop = Backend.PlayerKey.MaxLevel;

        // A curve is: top level, need at level 1, growth a level, how fast the growth slows, and for how many levels it does.
        // A card gains its first level in one match, so that the tutorial has a point to spend.
        public static readonly IReadOnlyList<float> CardCurve = [CardTop, 30, 1.75f, 0.07f, 10];
        public static readonly IReadOnlyList<float> AccountCurve = [50, 100, 1.5f, 0.02381f, 20];

        /// <summary>Not experience but the gold that an account level pays.</summary>
        public static readonly IReadOnlyList<float> AccountGoldCurve = [51, 100, 1.15f, 0.007f, 20];
    }

    /// <summary>How the match engine turns powers into a result.</summary>
    public static class Engine
    {
        /// <summary>The points that a lane is worth when it is won or lost by much, clearly, or narrowly.</summary>
        public const int greatWinPoint = 5, winPoint = 3, smallWinPoint = 1;

        /// <summary>How many lanes a teamfight or an operation is worth.</summary>
        public const int TeamStepFactor = 3;

        /// <summary>A teamfight's multiplier in each stage of a match. It grows, so that no match drags on.</summary>
        public static ReadOnlySpan<int> addTeamfightVP => [2, 4, 6, 8, 10, 12];

        /// <summary>The number of finished phases at which each stage but the first begins.</summary>
        public static ReadOnlySpan<int> TeamfightStageStarts => [6, 9, 12, 14, 17];

        /// <summary>
        /// A side leads from this many points above even, and its lead counts in at most so many steps of that size.
        /// </summary>
        public const int LeadStep = 10, MaxLeadSteps = 4;

        /// <summary>The power gained in teamfights and operations for each step of a lead: how hard a match snowballs.</summary>
        public const float addTeamfightPower = 0.1f;

        /// <summary>
        /// Each position's weight in percent: the carries decide teamfights, jungler and support lead operations.
        /// </summary>
        public static ReadOnlySpan<int> percentTeamfight => [100, 90, 110, 115, 85];

        /// <inheritdoc cref="percentTeamfight"/>
        public static ReadOnlySpan<float> percentOperation => [100, 115, 95, 80, 110];

        /// <summary>What one draw more or less than expected does to a grade, and how much more when all five fight.</summary>
        public const float plusGrade = 0.2f, TeamGradeFactor = 1.5f;

        /// <summary>
        /// The experience that every starter gets from a match, and the extra for the MVP of a win. The base is most of
        /// a match's worth: with the tutorial's factor even the lowest grade of a rout makes a card's first level, so
        /// that the tutorial always has a level point to teach with.
        /// </summary>
        public const int plusBaseExp = 23, MVPConvertExp = 20;

        /// <summary>The experience for each point of grade. A grade of 6 earns about what it did when the base was 10.</summary>
        public const float winGradeConvertExp = 3, lossGradeConvertExp = 2;

        /// <summary>The tutorial's match gives more experience, to have level points to teach with.</summary>
        public const float TutorialExpFactor = 1.2f;
    }

    /// <summary>The pace of the match screen, and what a match pays.</summary>
    public static class Match
    {
        /// <summary>The seconds of a pause, a fade and a result's fade. Any shorter, and a gank cannot be read.</summary>
        public const float waitTime = 0.2f, fadeTime = 0.065f, resultFadeTime = 0.115f;

        /// <summary>How long the two teams are introduced before the map appears.</summary>
        public const float IntroTime = 1.2f;

        /// <summary>How long the score, the gold and an experience bar take to reach a new value.</summary>
        public const float RollTime = 0.4f;

        /// <summary>Longer matches are paid as if they had taken this long, in hundredths of a minute.</summary>
        public const int timeMax = 5000;

        /// <summary>A win pays for its base less the match time, and a loss for its base plus the match time.</summary>
        public const int timeWinBaseGold = 12500, timeLossBaseGlod = 2500;

        /// <summary>The gold for each unit of that base. A season's matches should pay 3,000 to 4,000.</summary>
        public const float timePerGold = 0.02f;

        /// <summary>What each tier adds to the gold of a ranked match.</summary>
        public const float multiRankPerGold = 0.1f;

        /// <summary>Ranked points for each unit of a win's base (18 for 35 minutes), and for each point of rank apart.</summary>
        public const float multiPerTimeVspoint = 0.002f, multiPerCompereVspoint = 0.05f;

        /// <summary>No match moves more ranked points than a tier holds.</summary>
        public const int MostVspoint = 100;

        /// <summary>The account's experience for a win and for a loss, less this much for each unit of match time.</summary>
        public const float AccountWinExp = 70, AccountLossExp = 60, AccountExpPerTime = 0.004f;
    }

    /// <summary>Difficulty and the season's prizes.</summary>
    public static class Season
    {
        /// <summary>Saves of an older version start a new season. Raise it whenever the leagues' teams change.</summary>
        public const float OldestFittingSave = 1f;

        public const int StartingGold = 300;

        /// <summary>
        /// What a new league may multiply the other teams' powers by. The prizes rise twice as fast.
        /// The international tournament at the last step asks for nearly all that cards can reach.
        /// </summary>
        public static ReadOnlySpan<float> Difficulties => [1, 1.03f, 1.06f, 1.09f, 1.12f, 1.15f];

        /// <summary>
        /// The champion's prize for each rival in the league, and the part of the prize that each lower place loses.
        /// </summary>
        public const int baseReward = 250;

        /// <inheritdoc cref="baseReward"/>
        public const float baseRewardPercent = 0.05f;

        /// <summary>The international tournament pays as a league with this many rivals.</summary>
        public const int WorldsRewardShares = 14;

        /// <summary>
        /// What the international tournament adds to the difficulty: for the opponents' powers, and for the prize.
        /// </summary>
        public const float WorldsDifficulty = 0.1f, WorldsRewardDifficulty = 0.2f;
    }

    /// <summary>What each tactic does.</summary>
    public static class Tactics
    {
        /// <summary>
        /// The percentage of a power that a focus or a pick gives or takes. A focus gives it once and takes it twice,
        /// so any more makes traps of those on lanes and operations.
        /// </summary>
        public const int abilityPlus = 2;

        /// <summary>For each kind of phase, the points that an early pick adds to what is won or lost in it.</summary>
        public static ReadOnlySpan<int> vpPlus => [1, 1, 3];

        /// <summary>
        /// The weight that a position takes from the other four, or hands to them. A multiple of 4 keeps the total.
        /// </summary>
        public const int teamfightPercent = 20;

        /// <summary>The share of ganks that the favoured lane takes from the other two. An even value keeps the total.</summary>
        public const int gangPercent = 30;

        /// <summary>The percentage of teamfight power that each failed gank costs the jungler of an early top laner.</summary>
        public const int jungleFailGang = 3;

        /// <summary>
        /// With an early mid laner the AD is stronger before the first of these phases, and weaker after the second.
        /// </summary>
        public const int earlyTime = 7, lateTime = 9;
    }

    /// <summary>Chemistry, enhancement and recombination.</summary>
    public static class Cards
    {
        /// <summary>The power that every starter gains when all five share their team, year, split or league.</summary>
        public static ReadOnlySpan<int> teamChamValue => [2, 1, 1, 1];

        /// <summary>The power that each class step adds, from class 1 upward.</summary>
        public static ReadOnlySpan<int> plusStat => [3, 3, 3, 3, 3, 3, 3, 4, 4];

        /// <summary>The chance in percent of a card's first enhancement. It is sure, so that the tutorial's succeeds.</summary>
        public const float basePercent = 100;

        /// <summary>What the first class passed leaves of the chance, and how much less each further one leaves.</summary>
        public const float baseReinforceVlaue = 0.85f, calReinforceValue = 0.04f;

        /// <summary>The same for each class that the material is below the main card. A higher material raises the chance.</summary>
        public const float baseClassRinforceValue = 0.88f, calClassReinforceValue = 0.03f;

        /// <summary>How many bench cards a recombination takes.</summary>
        public const int RecombinedCards = 5;

        /// <summary>The average total from which a recombination gives at least rating 1, 2 and so on.</summary>
        public static ReadOnlySpan<int> playerCalssTotalPower => [74, 77, 80, 83, 86];
    }

    /// <summary>The ad bonus, the review offer and other gifts.</summary>
    public static class Offers
    {
        /// <summary>The ad bonus is offered after this many losses in a row, and after every so many matches.</summary>
        public const int BonusLossStreak = 3, BonusMatches = 8;

        /// <summary>The gold of an ad, and of a bonus ad. Ads never run out, so they must pay no faster than matches.</summary>
        public const int AdGold = 20, BonusAdGold = 150;

        /// <summary>The extra gold of every fifth ad.</summary>
        public const int AdStackGold = 50;

        /// <summary>How long a sponsor's spot runs.</summary>
        public const int AdSeconds = 5;

        /// <summary>Matches between requests for a review. No multiple of the bonus's step, which would always win.</summary>
        public const int ReviewMatches = 60;
    }

    /// <summary>The tutorial's prize.</summary>
    public static class Lessons
    {
        /// <summary>Paid for playing the tutorial to its end, not for skipping it: enough for a box of one's own.</summary>
        public const int rewardGold = 500;
    }

    /// <summary>What it costs to send a mail, and how long one waits.</summary>
    public static class Mail
    {
        /// <summary>The gold that every mail costs, which keeps idle chatter down.</summary>
        public const int BaseFee = 100;

        /// <summary>The share of a gift's worth that is added, so that passing gold to and fro loses some.</summary>
        public const float FeeShare = 0.05f;

        /// <summary>A mail older than this many whole days is collected by itself.</summary>
        public const int DaysKept = 30;
    }

    /// <summary>The ladder, the crush bracket and mail.</summary>
    public static class Online
    {
        /// <summary>How many managers the top list shows, and how many near the user are fetched as opponents.</summary>
        public const int TopListRows = 30, EqualListRows = 100;

        /// <summary>The lists reload by themselves after one minute less than this.</summary>
        public const int RefreshMinutes = 11;

        /// <summary>Points lost below zero, with no win between, that cost a tier.</summary>
        public const int DemotionDeficit = 30;

        /// <summary>Seconds that a ranking list waits for the server's time.</summary>
        public const int ServerTimePatience = 10;
    }
}
