namespace Meta.IdleDnaGenerator;

/// <summary>The saved generators, by id.</summary>
public sealed class IdleGeneratorsModuleState
{
    public OrderedDictionary<string, IdleGeneratorState> data = [];

    /// <summary>One generator: what it holds and when it last filled.</summary>
    public sealed class IdleGeneratorState
    {
        public bool isUnlocked;
        public DateTime lastCheckedTime;
        public long currentCount;
        public int level;
    }
}
