namespace Tarvex.Game;

/// <summary>Another manager's team, a practice opponent, or one side of a scheduled series.</summary>
public sealed class MultiTeam : Team
{
    /// <summary>The <see cref="multiID"/> of a team that belongs to nobody.</summary>
    public const string NoOwner = "0";

    /// <summary>The owner's user id.</summary>
    public string multiID = NoOwner;

    /// <summary>Ranked matches played.</summary>
    public int match;

    /// <summary>The ranked tier, from 0 (Bronze) to 6 (Challenger).</summary>
    public int rate;

    public int vsPoint;

    /// <summary>The owner is on the ban list.</summary>
    public bool benUser;

    /// <summary>The stored team failed validation.</summary>
    public bool errorUser;

    public MultiTeam()
    {
    }

    /// <summary>Copies a plain team, without its place in the standings.</summary>
    public MultiTeam(Team other) : base(other) => rank = 0;

    public MultiTeam(MultiTeam other) : base(other)
    {
        multiID = other.multiID;
        match = other.match;
        rate = other.rate;
        vsPoint = other.vsPoint;
        benUser = other.benUser;
        errorUser = other.errorUser;
    }

    /// <summary>Tier and points as the one number by which the ladder is ordered.</summary>
    public int Score => FBData.ConvertRatePoint(rate, vsPoint);
}
