namespace Orvel.Game.Ui;

/// <summary>What a generator has made.</summary>
public sealed partial class IdleGeneratorWindow : Window, IUiWindow<IdleGeneratorWindow, IdleGeneratorWindow.ShowData>
{
    public void SetParameters(IdleGeneratorWindow.ShowData parameters) { }

    public sealed record ShowData(IdleGeneratorConfig Config, Action<long> OnTake)
        : IUiWindowParams<IdleGeneratorWindow, ShowData>;
}
