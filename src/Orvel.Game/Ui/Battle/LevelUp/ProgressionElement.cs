/*
 * Fills a card from a buff and the number of times it was taken. ProgressionWindow calls SetData
 * before it wires the pointer events of Btn, and calls SetShadow on the cards that were not
 * picked; nothing here lifts that shade again.
 */
namespace Orvel.Game.Ui;

/// <summary>The card of one quick buff.</summary>
public sealed partial class ProgressionElement : Widget
{
    public const int StarsCount = 5;

    private ButtonRef btn = null!;
    private Graphic shadowObj = null!;
    private Label titleText = null!;
    private Label descText = null!;
    private Label extraText = null!;
    private Label extraText2 = null!;
    private Image icon = null!;
    private Image imagesToColorizeTitle = null!;
    private Image[] imagesToColorizeDesc = [];
    private Image[] stars = [];

    public ButtonRef Btn => btn;

    /// <param name="lvl">How often the buff has been taken in this run.</param>
    public void SetData(QuickBuff b, int lvl, IObjectResolver resolver)
    {
        imagesToColorizeTitle.Color = b.cardColorTitle;
        foreach (var image in imagesToColorizeDesc)
            image.Color = b.cardColorDesc;
        titleText.Text = b.title;
        // Describes the stack that this pick would give: a buff taken twice shows the text for its
        // third.
        descText.Text = b.GetDescForStack(lvl + 1);
        icon.Sprite = b.icon;
        for (var i = 0; i < StarsCount; i++)
        {
            // With a maximum of 3 and one taken, three outlines show and the first is filled. A
            // maximum above StarsCount still shows five.
            stars[i].Node.Parent!.Active = i < b.maxCountPerSession;
            stars[i].Enabled = i < lvl;
        }
        ShowExtra(extraText, b.GetExtraText(resolver));
        ShowExtra(extraText2, b.GetExtraText2(resolver));
    }

    public void SetShadow() => shadowObj.Node.Active = true;

    private static void ShowExtra(Label label, string text) => (label.Text, label.Node.Active) = (text, text != "");
}
