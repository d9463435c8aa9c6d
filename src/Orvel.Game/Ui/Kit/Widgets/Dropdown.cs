/*
 * Shows the chosen text on a button and, on a tap, builds a new list of rows. A row sets Value,
 * which rewrites the label, so the layout must exist before Options or Value is set. The list
 * hangs on the window, not on this node, so OnDisable has to close it.
 */
using static Orvel.Game.Ui.Kit;

namespace Orvel.Game.Ui;

/// <summary>One of several texts. A tap lists them all over the window that it is in.</summary>
public sealed class Dropdown : Widget
{
    private const int RowsInSight = 9;

    private Label _label = null!;
    private UiRect? _list;

    public IReadOnlyList<string> Options
    {
        get;
        set
        {
            field = value;
            // Must follow the new list, because the setter of Value reads its text from Options;
            // an empty list gives "".
            Value = 0;
        }
    } = [];

    /// <summary>The index of the chosen option.</summary>
    public int Value
    {
        get;
        set
        {
            field = value;
            _label.Text = Text;
        }
    }

    public string Text => Options.ElementAtOrDefault(Value) ?? "";

    protected override Component BuildLayout()
    {
        var arrow = Icon("ArrowLeft", 36);
        arrow.Node.LocalEulerAngles = new Vector3(0, 0, 90);
        return Button(Theme.Card, _label = Label(Theme.Small).Flexible(), arrow).Compact().FullWidth().OnClick(Open);
    }

    protected override void OnDisable() => Close();

    private void Open()
    {
        var rows = Options.Select(
            (option, index) =>
                SmallButton(option, index == Value ? Theme.Title : Theme.Neutral)
                    .FullWidth()
                    .OnClick(() => Choose(index))
        );
        // Gaps lie only between rows, hence one less: 3 rows give 3 * 112 - 20 = 316, and 9 or
        // more give 988.
        var height = Math.Min(Options.Count, RowsInSight) * (Theme.SmallButtonHeight + Theme.Gap) - Theme.Gap;
        _list = Stack(Shade(Close), Panel(Scroll([.. rows])).Blocking().Sized(640, height + 2 * Theme.Margin));
        _list.Node.SetParent(Node.GetInParents<Window>()?.Node ?? Node);
    }

    private void Choose(int index)
    {
        Value = index;
        Close();
    }

    private void Close() => _list?.Node.Destroy();
}
