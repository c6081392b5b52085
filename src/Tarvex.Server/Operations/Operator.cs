namespace Tarvex.Server;

/// <summary>What operators can do to the database. Each call returns when it is on disk, and listeners hear of it.</summary>
public sealed class Operator
{
    readonly Store store;
    readonly Store cloudSaves;

    internal Operator(Store store, Store cloudSaves) => (this.store, this.cloudSaves) = (store, cloudSaves);

    /// <summary>What is announced now.</summary>
    public OperatorSwitches Switches
    {
        get => OperatorSwitches.Parse(Get(DbPath.MultiCheck).Text) ?? OperatorSwitches.Initial;
        set => Set(DbPath.MultiCheck, value.ToString());
    }

    public DbSnapshot Get(string path) => store.Read(transaction => transaction.Tree.Snapshot(Checked(path)));

    public void Set(string path, DbValue value) => Replace(path, [new(path, value)]);

    public void Remove(string path) => Set(path, DbValue.None);

    /// <summary>Replaces all that a path holds with leaves at or under it, all or none.</summary>
    public void Replace(string path, IReadOnlyList<DbLeaf> leaves) => Write(transaction =>
    {
        var tree = transaction.Tree;
        tree.Set(Checked(path), DbValue.None);
        foreach (var leaf in leaves)
            tree.Set(Checked(leaf.Path), leaf.Value);
        if (path.Split('/')[0] == DbPath.Parent(DbPath.MultiCheck))
            CheckAnnouncements(tree);
        return true;
    });

    /// <summary>Stores the house teams, and returns their number.</summary>
    public int Seed() => Write(transaction => HouseTeams.Store(transaction.Tree, CardTable.BuiltIn));

    /// <summary>
    /// Ends the running season, which is named so that a second run cannot end the next. False when it had ended.
    /// </summary>
    public bool EndSeason(SeasonKey season) => EndSeason(season, SeasonSteps.Default, afterStep: null);

    /// <param name="afterStep">Hears of each step once it is on disk, with the number of steps before it.</param>
    internal bool EndSeason(SeasonKey season, SeasonSteps steps, Action<int>? afterStep)
    {
        if (!Write(transaction => Seasons.Begin(transaction, season)))
            return false;
        FinishSeasonEnd(steps, afterStep, CancellationToken.None);
        return true;
    }

    /// <summary>The season whose end was begun and has not finished.</summary>
    public SeasonKey? EndingSeason => store.Read(transaction => Seasons.Ending(transaction.Sql));

    /// <summary>Takes the steps of the season end under way, each a write of its own, until it has ended.</summary>
    internal void FinishSeasonEnd(SeasonSteps steps, Action<int>? afterStep, CancellationToken stop)
    {
        for (int step = 0; ; step++)
        {
            bool taken = store.WriteBetweenAsync(transaction => Seasons.Step(transaction, steps.Rows, steps.Budget))
                .GetAwaiter().GetResult();
            afterStep?.Invoke(step);
            if (taken && Write(Seasons.Finish))
                return;
            stop.ThrowIfCancellationRequested();
        }
    }

    /// <summary>The players' reports that no mail server has taken yet, oldest first.</summary>
    public IReadOnlyList<KeptReport> Reports() => ReportRelay.All(store);

    /// <summary>Removes the kept reports up to and including a number, and returns how many went.</summary>
    public int ClearReports(long through) => ReportRelay.Clear(store, through);

    /// <summary>
    /// Writes a consistent copy of the whole database to a new file, while the server runs on. The cloud saves go into
    /// the same file, and move back into their own when a server opens it.
    /// </summary>
    public void Backup(string file)
    {
        if (File.Exists(file))
            throw new OperatorException($"{file} exists already.");
        store.Read(transaction => transaction.Sql.Execute("VACUUM INTO ?1", file));
        try
        {
            CloudSaves.CopyInto(file, cloudSaves);
        }
        catch
        {
            // A backup without the saves would be taken for a whole one.
            File.Delete(file);
            throw;
        }
    }

    /// <summary>How much of a season end one step takes: passes of some rows, for as long as the budget allows.</summary>
    internal sealed record SeasonSteps(int Rows, TimeSpan Budget)
    {
        public static SeasonSteps Default { get; } = new(Seasons.RowsPerPass, Seasons.StepBudget);
    }

    T Write<T>(Func<Transaction, T> work) => store.WriteAsync(work).GetAwaiter().GetResult();

    static string Checked(string path) =>
        DbPath.IsValid(path) ? path : throw new OperatorException($"'{path}' is not a valid path.");

    /// <summary>Every game reads these at its start, so a typing error must not get in.</summary>
    static void CheckAnnouncements(Tree tree)
    {
        var test = tree.Snapshot(DbPath.MultiTest);
        static bool IsMalformed(DbSnapshot switches) => OperatorSwitches.Parse(switches.Text) is null;
        if (IsMalformed(tree.Snapshot(DbPath.MultiCheck)) || test.Exists && IsMalformed(test))
            throw new OperatorException("The switches must read like 1.0,False,maintenance end,202600.");

        var events = tree.Snapshot(DbPath.Event);
        if (events.Value.Exists || events.Children.Any(child => TimedEvent.Parse(child.Text) is null))
            throw new OperatorException($"Each child of {DbPath.Event} must read like note,Player,2026-12-31 23:59:00,201,1.0.");
    }
}
