namespace Tarvex.Backend;

/// <summary>The three steps of signing in, in their order. Each may be repeated.</summary>
public interface ISignIn
{
    /// <summary>Null until a sign-in has succeeded.</summary>
    string? CurrentUserId { get; }

    /// <summary>Checks that the server answers and speaks this game's protocol.</summary>
    Task CheckServiceAsync();

    /// <summary>Reads this computer's account key, making one at the first run.</summary>
    Task LoadAccountKeyAsync();

    /// <summary>Exchanges the account key for a token, and returns the user id.</summary>
    Task<string> SignInAsync();

    /// <summary>Signs in to a developer's account, whose key follows from the address and the password.</summary>
    Task<string> SignInAsync(string email, string password);

    void SignOut();
}
