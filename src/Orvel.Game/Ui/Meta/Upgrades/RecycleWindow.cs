/*
 * Previews and carries out the return of a gadget or weapon to level zero. SetParameters keeps the
 * item, then OnShow asks the matching progression module for the refund, remembers it with the
 * current level, and fills the cells. Deconstruct reports those remembered figures, has the module
 * do the work, redraws the item's upgrade window and closes this one. A new kind of item needs a
 * case in both switches.
 */
namespace Orvel.Game.Ui;

/// <summary>Shows what an upgraded item gives back when it returns to level zero, and does it.</summary>
public sealed partial class RecycleWindow : Window, IUiWindow<RecycleWindow, RecycleWindow.ShowData>
{
    private IDefinitionsProvider _definitions = null!;
    private GadgetProgressionModule _gadgets = null!;
    private SimpleWeaponProgressionModule _weapons = null!;
    private GlobalGradeSettings _grades = null!;
    private AnalyticsUIExtensions _analytics = null!;
    private UiWindowsManager _ui = null!;
    private AudioPlayer _audio = null!;
    private IInventoryData _data = null!;
    /// <summary>
    /// The refund by resource id, as computed in OnShow. It feeds both the cells and the analytics
    /// event, so the report matches what the player was shown.
    /// </summary>
    private OrderedDictionary<string, int> _resources = [];
    /// <summary>
    /// The level when the window opened. The item's record is live, so its level can't be relied on
    /// for the report once the item is recycled.
    /// </summary>
    private int _beforeLvl;

    private GameResourceBase Kind => _definitions.Get<GameResourceBase>(_data.DefId);

    [Inject]
    public void Inject(
        IDefinitionsProvider definitions,
        GadgetProgressionModule gadgets,
        SimpleWeaponProgressionModule weapons,
        GlobalGradeSettings grades,
        AnalyticsUIExtensions analytics,
        UiWindowsManager ui,
        AudioPlayer audio
    )
    {
        (_definitions, _gadgets, _weapons, _grades) = (definitions, gadgets, weapons, grades);
        (_analytics, _ui, _audio) = (analytics, ui, audio);
    }

    public void SetParameters(ShowData parameters) => _data = parameters.data;

    public override void OnShow()
    {
        StartShowClock();
        Setup();
        // Any other kind of item throws here, before a refund is shown or a level is touched.
        _resources = _data switch
        {
            GadgetObject.GadgetObjectInventoryData gadget => _gadgets.GetDeconstructResources(gadget),
            WeaponDataConfig.WeaponInventoryData weapon => _weapons.GetDeconstructResources(weapon),
            _ => throw new ArgumentOutOfRangeException(nameof(ShowData.data)),
        };
        _beforeLvl = _data.Lvl;
        // The item comes first, as a single piece on its grade's background; the refunds follow in
        // the order of the dictionary.
        _container.UpdateContents([
            new RecycleData(Kind, 1, isItem: true, _grades.GetSettingsForGrade(_data.Grade).bgIcon),
            .. _resources.Select(refund => new RecycleData(
                _definitions.Get<GameResourceBase>(refund.Key),
                (uint)refund.Value,
                isItem: false,
                null
            )),
        ]);
    }

    public void Setup() => _portrait.Show(Kind.Icon, _grades.GetSettingsForGrade(_data.Grade), _data.Lvl);

    public void Deconstruct()
    {
        // The recycle button lies over the item window's equip button: a tap meant for that one, landing just after
        // this window opened, must not take the levels out of an item before the player has seen what comes back.
        if (IsJustShown)
            return;

        switch (_data)
        {
            case GadgetObject.GadgetObjectInventoryData gadget:
                Track("gadgetRecycled");
                _gadgets.Deconstruct(gadget);
                // The item window may still be open beneath this one, showing the old level and
                // price. Its Setup redraws it and restarts its show clock, so that a late tap
                // meant for this window does nothing there; if there is no such window, the step
                // is skipped.
                _ui.Get<GadgetUpgradeWindow>()?.Setup();
                break;
            case WeaponDataConfig.WeaponInventoryData weapon:
                Track("weaponRecycled");
                _weapons.Deconstruct(weapon);
                _ui.Get<WeaponUpgradeWindow>()?.Setup();
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(ShowData.data));
        }

        _audio.Play("Recycle");
        Close();
    }

    public void Close() => Hide();

    private void Track(string eventName)
    {
        var parameters = new Dictionary<string, object>
        {
            ["ID"] = _data.DefId,
            ["rarity"] = _data.Grade.ToString(),
            ["upgradeLevel"] = _beforeLvl,
        };
        // Each refund becomes a parameter of its own: 40 of a resource with the id "scrap" is sent
        // as "scrapReceived" = 40.
        foreach (var (id, count) in _resources)
            parameters[id + "Received"] = count;
        _analytics.TrackEvent(eventName, parameters);
    }

    public sealed record ShowData(IInventoryData data) : IUiWindowParams<RecycleWindow, ShowData>;
}
