namespace Meta.ResettableModule;

/// <summary>The saved day and week whose resets have been done.</summary>
public sealed class ResettableModuleState
{
    public DateTime lastResetDay;
    public DateTime lastResetWeek;
}
