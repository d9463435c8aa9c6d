/*
 * Lists the configured achievements in a scrolled column. OnShow creates one AchievementElement
 * per entry, in the config's order, and each row then looks after its own progress and claims.
 */
using static Orvel.Game.Ui.Kit;

namespace Orvel.Game.Ui;

/// <summary>A row for every achievement, or group of them.</summary>
public sealed class AchievementsWindow : Window, IUiWindow<AchievementsWindow>
{
    private IObjectResolver _objectResolver = null!;
    private AchievementsConfig _config = null!;
    private UiRect _contentRoot = null!;

    [Inject]
    public void Inject(IObjectResolver objectResolver, AchievementsConfig config) =>
        (_objectResolver, _config) = (objectResolver, config);

    public override void OnShow()
    {
        // Rows left from an earlier show would otherwise stay, and the entries would stand twice.
        _contentRoot.Node.DestroyAllChild();
        foreach (var entry in _config.achievements)
            _objectResolver.Create<AchievementElement>(_contentRoot.Node).Setup(entry);
    }

    protected override Component BuildLayout() =>
        Dialog("Achievements", () => Node.Destroy(), Scroll(_contentRoot = Column())).Tall(1560);
}
