using static Orvel.Game.Ui.Kit;

namespace Orvel.Game.Ui;

/// <summary>An icon on its grade's colour, with a level at the bottom left or a count at the bottom right.</summary>
public sealed class ItemTile : Widget
{
    public Image Background { get; private set; } = null!;
    public Image Icon { get; private set; } = null!;
    public Label Level { get; private set; } = null!;
    public Label Count { get; private set; } = null!;

    /// <summary>Hidden at first.</summary>
    public Banner Badge { get; private set; } = null!;

    public void Show(Sprite? icon, Grade grade, string level = "", string count = "") =>
        Show(icon, Theme.Of(grade), level, count);

    public void Show(Sprite? icon, Color color, string level = "", string count = "")
    {
        Background.SetSprite("TileFace");
        (Background.Color, Icon.Sprite, Level.Text, Count.Text) = (color, icon, level, count);
    }

    /// <summary>Shows it on the grade's own background picture.</summary>
    public void Show(Sprite? icon, GlobalGradeSettings.PerGradeData grade, string level = "", string count = "") =>
        (Background.Sprite, Background.Color, Icon.Sprite, Level.Text, Count.Text) = (
            grade.bgIcon,
            Color.White,
            icon,
            level,
            count
        );

    /// <summary>On a ready-made background, such as a grade's; with none, on a plain one.</summary>
    public void ShowOn(Sprite? background, Sprite? icon, string count = "")
    {
        Show(icon, Theme.Card, count: count);
        if (background is not null)
            (Background.Sprite, Background.Color) = (background, Color.White);
    }

    protected override Component BuildLayout() =>
        Stack(
            Background = Image("TileFace", Theme.Neutral),
            Icon = Image()
                .Named("Icon")
                .With(icon => (icon.Rect.AnchorMin, icon.Rect.AnchorMax) = (new(0.13f, 0.17f), new(0.87f, 0.91f))),
            Stack(
                    Level = Label(Theme.Small).AlignedLeft(),
                    Count = Label(Theme.Small with { Size = 34 }).AlignedRight()
                )
                .Padded(16, 0)
                .High(42)
                .At(Anchor.Bottom, 0, 14)
                .FullWidth()
                .Floating(),
            Badge = Kit.Badge().Hidden()
        );
}
