/*
 * Holds the measures, colours and text styles that the kit's builders and widgets read. Measures
 * that serve as default arguments, such as IconSize and TileSize, have to be constants. The
 * colours and styles are static fields, initialised from top to bottom, so one that uses another,
 * as Body uses SoftText, must stand below it.
 */
namespace Orvel.Game.Ui;

/// <summary>The interface's colours, text styles and measures.</summary>
public static class Theme
{
    public const float Gap = 20;
    public const float SmallGap = 8;
    public const float Margin = 32;
    public const float ButtonHeight = 132;
    /// <summary>
    /// The height of plates and compact buttons; Dropdown also counts each row of its list as this
    /// plus Gap, 92 + 20 = 112.
    /// </summary>
    public const float SmallButtonHeight = 92;
    public const float IconSize = 72;
    public const float TileSize = 180;
    public const float BarHeight = 48;
    public const float DialogWidth = 960;

    public static readonly Color Ink = Color.FromRgb(0x1B1633);
    public static readonly Color Well = Color.FromRgb(0x242150);
    public static readonly Color Panel = Color.FromRgb(0x35326B);
    public static readonly Color Card = Color.FromRgb(0x47448C);
    public static readonly Color PageTop = Color.FromRgb(0x403C84);
    public static readonly Color PageBottom = Color.FromRgb(0x302D64);
    public static readonly Color Shade = Color.FromRgb(0x100D24).WithAlpha(0.86f);

    public static readonly Color Neutral = Color.FromRgb(0x5C6BC0);
    public static readonly Color Go = Color.FromRgb(0x5BD252);
    public static readonly Color Ad = Color.FromRgb(0x3F9BFF);
    public static readonly Color Title = Color.FromRgb(0xFFB52E);
    public static readonly Color Danger = Color.FromRgb(0xFF4D5E);
    public static readonly Color Special = Color.FromRgb(0xB057E8);
    public static readonly Color Unavailable = Color.FromRgb(0x7D8299);

    public static readonly Color Progress = Color.FromRgb(0xFFD93B);
    public static readonly Color Experience = Color.FromRgb(0x3FD0FF);

    public static readonly Color SoftText = Color.FromRgb(0xD9DCFF);
    public static readonly Color GoodText = Color.FromRgb(0x8BF57F);
    public static readonly Color BadText = Color.FromRgb(0xFF6B79);
    public static readonly Color GoldText = Color.FromRgb(0xFFD93B);

    public static readonly TextStyle Display = new(84, Color.White);
    public static readonly TextStyle Heading = new(56, Color.White);
    public static readonly TextStyle Caption = new(48, Color.White);
    /// <summary>
    /// The style of a label that is given none, and the cap on captions in Compact: size 56 becomes
    /// 40, size 30 stays.
    /// </summary>
    public static readonly TextStyle Strong = new(40, Color.White);
    public static readonly TextStyle Small = new(30, Color.White);

    /// <summary>Running text.</summary>
    public static readonly TextStyle Body = new(36, SoftText, IsProse: true);
    public static readonly TextStyle Note = new(30, SoftText, IsProse: true);

    /// <summary>
    /// Grades share the interface's colours, so a change to Go also recolours uncommon items. A
    /// grade without a case gets a grey, not an exception.
    /// </summary>
    public static Color Of(Grade grade) =>
        grade switch
        {
            Grade.Uncommon => Go,
            Grade.Rare => Ad,
            Grade.Epic => Special,
            Grade.Legendary => Title,
            Grade.Mythic => Danger,
            _ => Color.FromRgb(0x9AA3B8),
        };
}
