using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;
using Orvel.Driver;

namespace Orvel.Tools.Fuzzing;

/// <summary>Keeps the diary of where the monkey has been, and fails on what must never be.</summary>
internal sealed partial class Watchdog
{
    private const int FramesPerGlance = 10;
    private static readonly TimeSpan WorryAfter = TimeSpan.FromSeconds(45);
    private static readonly TimeSpan StuckAfter = TimeSpan.FromMinutes(6);

    private readonly TestGame _game;
    private readonly Diary _diary;
    private readonly HashSet<byte[]> _checkedFiles = [];
    private TimeSpan _lastFree;

    public Watchdog(TestGame game, Diary diary)
    {
        (_game, _diary) = (game, diary);
        Watch();
    }

    /// <summary>The hero has not been free to walk for a while.</summary>
    public bool IsWorried => _diary.Played - _lastFree > WorryAfter;

    /// <summary>Starts to watch a game that has just been launched.</summary>
    public void Watch() => _game.World.On(FramePhase.Layout, OnFrame);

    /// <summary>Every item that is in the inventory or is worn.</summary>
    public List<Guid> Items() =>
        [
            .. _game
                .Resolve<GameResourcesModule>()
                .GetAllUnStackableResources()
                .Concat(_game.Resolve<EquipmentModule>().Data.Values.OfType<UnStackableGameResourceItem>())
                .Select(item => item.Guid),
        ];

    public void Check()
    {
        _game.Log.ThrowIfErrors();
        _game.Log.Infos.Clear();
        if (Items() is var items && items.Distinct().Count() != items.Count)
            Fail("An item is doubled");
        foreach (var (resource, count) in _game.Resolve<GameResourcesModule>().State.ResourcesData)
            if (count < 0)
                Fail($"The player has {count} {resource}");
        CheckSaves();
        if (_diary.Played - _lastFree > StuckAfter)
            Fail("There is no way on");
    }

    private void CheckSaves()
    {
        foreach (var (path, bytes) in _game.Storage.Files)
        {
            if (!_checkedFiles.Add(bytes))
                continue;
            // There, -1 stands for a tutorial that is not available yet and for an offer without a limit; the
            // copy that a save keeps of each file is read by the same rule.
            var file = path.EndsWith(DataFiles.LastSuffix, StringComparison.Ordinal)
                ? path[..^DataFiles.LastSuffix.Length]
                : path;
            var lowest = file == TutorialModule.SavePath || file == ShopModule.SavePath ? -1 : 0;
            foreach (Match member in NegativeMember().Matches(Encoding.UTF8.GetString(bytes)))
                if (long.Parse(member.Groups[1].Value, CultureInfo.InvariantCulture) < lowest)
                    Fail($"{path} holds {member}");
        }
    }

    private void OnFrame()
    {
        var world = _game.World;
        _diary.Played += TimeSpan.FromSeconds(world.Time.UnscaledDelta);
        if (world.Time.Frame % FramesPerGlance != 0)
            return;
        _diary.Scenes.Add(_game.SceneName);
        foreach (var canvas in world.Service<UiSystem>().Canvases)
            _diary.Windows.UnionWith(canvas.Node.GetAllInChildren<Window>().Select(window => window.GetType().Name));
        if (_game.CanWalk())
            _lastFree = _diary.Played;
    }

    private void Fail(string fault) =>
        throw new InvalidOperationException(
            $"{fault}, in {_game.SceneName}. On screen: {string.Join(" | ", _game.Texts())}"
        );

    [GeneratedRegex(@"\w+"":(-\d+)")]
    private static partial Regex NegativeMember();
}
