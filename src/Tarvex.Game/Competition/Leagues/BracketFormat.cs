/*
 * Playoff brackets are described here as tables of nodes, and Build and Seed turn them into
 * playable series. Of picks the table by league name, Build creates one series per node and links
 * them, and Seed later puts teams from the standings into the open slots, so Build has to run
 * first. In a node, a number is a place in the standings and also yields its label, while a string
 * is only a label. Teams are routed by WinTo and LoseTo, not by labels such as "A1 Winner", so
 * both must be kept in step.
 */
using static Tarvex.Game.BracketNode;

namespace Tarvex.Game;

/// <summary>The shape of a bracket. Saves store a bracket node by node, so the order of the nodes must never change.</summary>
sealed record BracketFormat(Tournament.Type Type, IReadOnlyList<BracketNode> Nodes)
{
    /// <summary>
    /// The loser of node 0 drops to node 3, and a win there leads through node 4 to the final in
    /// node 5. Losers' side nodes have no LoseTo, so a second defeat leads nowhere.
    /// </summary>
    public static readonly BracketFormat Crush = new(Tournament.Type.DoubleElimination,
    [
        new(Round: 0, Slot.Unnamed, Slot.Unnamed, WinTo: 2, LoseTo: 3, Games: 3),
        new(Round: 0, Slot.Unnamed, Slot.Unnamed, WinTo: 2, LoseTo: 3, Games: 3),
        new(Round: 1, "A1 Winner", "A2 Winner", WinTo: 5, LoseTo: 4, Games: 3),
        new(Round: 1, "A1 Loser", "A2 Loser", WinTo: 4, LosersSide: true, Games: 3),
        new(Round: 2, "B1 Loser", "X1 Winner", WinTo: 5, LosersSide: true, Games: 3),
        new(Round: 3, "B1 Winner", "Y1 Winner", Games: 3),
    ]);

    /// <summary>
    /// Places 1 and 2 skip round 0: the winner of 4 against 5 goes to node 2, where place 1 waits.
    /// </summary>
    static readonly BracketFormat KR = new(Tournament.Type.Normal,
    [
        new(Round: 0, 4, 5, WinTo: 2),
        new(Round: 0, 3, 6, WinTo: 3),
        new(Round: 1, "A1 Winner", 1, WinTo: 4),
        new(Round: 1, "A2 Winner", 2, WinTo: 4),
        new(Round: 2, "B1 Winner", "B2 Winner"),
    ]);

    /// <summary>
    /// Places 3 and 4 enter in round 1 and places 1 and 2 in round 2, so the standings need at
    /// least eight teams.
    /// </summary>
    static readonly BracketFormat CN = new(Tournament.Type.Normal,
    [
        new(Round: 0, 5, 8, WinTo: 2),
        new(Round: 0, 6, 7, WinTo: 3),
        new(Round: 1, "A1 Winner", 4, WinTo: 4),
        new(Round: 1, "A2 Winner", 3, WinTo: 5),
        new(Round: 2, "B1 Winner", 1, WinTo: 6),
        new(Round: 2, "B2 Winner", 2, WinTo: 6),
        new(Round: 3, "C1 Winner", "C2 Winner"),
    ]);

    /// <summary>
    /// Places 5 and 6 start on the losers' side and are out after one defeat, while the top four
    /// can lose once before the final.
    /// </summary>
    static readonly BracketFormat EU = new(Tournament.Type.DoubleElimination,
    [
        new(Round: 0, 1, 4, WinTo: 3, LoseTo: 4),
        new(Round: 0, 2, 3, WinTo: 3, LoseTo: 5),
        new(Round: 0, 5, 6, WinTo: 4, LosersSide: true),
        new(Round: 1, "A1 Winner", "A2 Winner", WinTo: 7, LoseTo: 6),
        new(Round: 1, "A1 Loser", "W1 Winner", WinTo: 5, LosersSide: true),
        new(Round: 2, "A2 Loser", "X1 Winner", WinTo: 6, LosersSide: true),
        new(Round: 3, "B1 Loser", "Y1 Winner", WinTo: 7, LosersSide: true),
        new(Round: 4, "B1 Winner", "Z1 Winner"),
    ]);

    /// <summary>
    /// Unlike in EU, places 5 and 6 do not meet first: each waits in round 1 for a loser of round
    /// 0.
    /// </summary>
    static readonly BracketFormat NA = new(Tournament.Type.DoubleElimination,
    [
        new(Round: 0, 1, 4, WinTo: 4, LoseTo: 2),
        new(Round: 0, 2, 3, WinTo: 4, LoseTo: 3),
        new(Round: 1, 6, "A1 Loser", WinTo: 5, LosersSide: true),
        new(Round: 1, 5, "A2 Loser", WinTo: 5, LosersSide: true),
        new(Round: 2, "A1 Winner", "A2 Winner", WinTo: 7, LoseTo: 6),
        new(Round: 2, "X1 Winner", "X2 Winner", WinTo: 6, LosersSide: true),
        new(Round: 3, "B1 Loser", "Y1 Winner", WinTo: 7, LosersSide: true),
        new(Round: 4, "B1 Winner", "Z1 Winner"),
    ]);

    /// <summary>
    /// Nothing here is seeded, so Seeds is 0. League draws the teams into the series from index 0
    /// on, which is why round 0 must come first.
    /// </summary>
    static readonly BracketFormat Worlds = new(Tournament.Type.Normal,
    [
        new(Round: 0, "Group #1", "Group #2", WinTo: 4),
        new(Round: 0, "Group #1", "Group #2", WinTo: 4),
        new(Round: 0, "Group #1", "Group #2", WinTo: 5),
        new(Round: 0, "Group #1", "Group #2", WinTo: 5),
        new(Round: 1, "A1 Winner", "A2 Winner", WinTo: 6),
        new(Round: 1, "A3 Winner", "A4 Winner", WinTo: 6),
        new(Round: 2, "B1 Winner", "B2 Winner"),
    ]);

    // No league that we ship plays the step ladder: its slots are labelled but not seeded.
    static readonly BracketFormat StepLadder = new(Tournament.Type.PostSeason,
    [
        new(Round: 0, "#4", "#5", WinTo: 1, Games: 3),
        new(Round: 1, Slot.Unnamed, "#3", WinTo: 2),
        new(Round: 2, Slot.Unnamed, "#2", WinTo: 3),
        new(Round: 3, Slot.Unnamed, "#1"),
    ]);

    static readonly BracketFormat None = new(Tournament.Type.Normal, []);

    /// <summary>The number of slots that the standings fill.</summary>
    public int Seeds => Nodes.SelectMany(node => new[] { node.First, node.Second }).Count(slot => slot.Seed != null);

    public static BracketFormat Of(string leagueName) => leagueName switch
    {
        "KR" => KR,
        "CN" => CN,
        "EU" => EU,
        "NA" => NA,
        "befoKR" => StepLadder,
        League.WorldsName => Worlds,
        _ => None,
    };

    /// <summary>Replaces the bracket's series with empty ones of this format.</summary>
    public void Build(Tournament bracket, int firstRound)
    {
        bracket.type = Type;
        bracket.vsList =
        [
            .. Nodes.Select(node =>
                new TournamentVS(firstRound + node.Round, node.First.Placeholder(), node.Second.Placeholder(), node.Games)),
        ];
        // Links need a second pass because they point to series further down the list, which must
        // exist by then.
        foreach (var (series, node) in bracket.vsList.Zip(Nodes))
        {
            series.winnner = !node.LosersSide;
            series.winVS = node.WinTo is { } winTo ? bracket.vsList[winTo] : null;
            series.loseVS = node.LoseTo is { } loseTo ? bracket.vsList[loseTo] : null;
        }
    }

    /// <summary>Fills the seeded slots of a bracket of this format.</summary>
    public void Seed(Tournament bracket, List<Team> standings)
    {
        // Series and nodes are paired by index, and Zip stops at the shorter list, so a bracket
        // that was never built stays empty without an error.
        foreach (var (series, node) in bracket.vsList.Zip(Nodes))
        {
            // Places count from 1, so place 1 reads standings[0]. A slot without a seed keeps its
            // placeholder.
            if (node.First.Seed is { } first)
                series.firstTeam = new MultiTeam(standings[first - 1]);
            if (node.Second.Seed is { } second)
                series.secondTeam = new MultiTeam(standings[second - 1]);
        }
    }
}
