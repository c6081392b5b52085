using System.Globalization;

namespace Tarvex.Game;

/// <summary>One account task: a daily quest, an achievement, a season task or a link to follow.</summary>
public sealed class AccountBox
{
    public enum State { Activation, Disabled, Complete }

    public string ID = "", name = "", dec = "";
    public AccountUI.Type type;
    public string reward = "-";
    public State state = State.Disabled;

    public AccountBox()
    {
    }

    public AccountBox(AccountBox other) : this(other.ID, other.name, other.dec, other.type, other.reward, other.state)
    {
    }

    public AccountBox(string _ID, string _name, string _dec, AccountUI.Type _type, string _reward, State _state) =>
        (ID, name, dec, type, reward, state) = (_ID, _name, _dec, _type, _reward, _state);

    /// <summary>What the task pays: nothing when its reward is no number.</summary>
    public int Gold => int.TryParse(reward, CultureInfo.InvariantCulture, out int gold) ? gold : 0;

    /// <summary>Whether this is the task with an <see cref="AccountTask"/> number.</summary>
    public bool Is(int number) => ID == AccountTask.IdOf(number);
}
