namespace Tarvex.Backend;

/// <summary>The server's addresses, relative to its root, and the names of the database hub's methods.</summary>
public static class Routes
{
    public const string Probe = "ncsi.txt";
    public const string ProbeText = "Microsoft NCSI";
    public const string Info = "info";
    public const string SignIn = "signin";
    public const string CloudSave = "save";
    public const string Invites = "invite";
    public const string Analytics = "analytics";
    public const string Reports = "reports";
    public const string Database = "database";

    public const string OpenMethod = "Open";
    public const string SubmitMethod = "Submit";
}
