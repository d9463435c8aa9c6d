namespace Orvel.Game.App;

/// <summary>Ties a parameter record to its window, so that showing the record names the window.</summary>
public interface IUiWindowParams<T, TParameters>
    where T : IUiWindow<T, TParameters>;
