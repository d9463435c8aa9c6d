namespace Orvel.Game.Ui;

/// <summary>The main shop: one scrolling list of offers.</summary>
public sealed partial class MetaShopWindow : Window, IUiWindow<MetaShopWindow>
{
    private bool _hasJumped;

    /// <summary>
    /// Whether the list has just jumped under the finger: the second half of a double tap would land on an offer that
    /// the player has not looked at.
    /// </summary>
    public bool IsJumping => _hasJumped && IsJustShown;

    public override void OnShow()
    {
        _hasJumped = false;
        StartShowClock();
    }

    public void Close() => Hide();

    /// <param name="position">1 is the top of the list, 0 the bottom.</param>
    public void SetScroll(float position) => _list.NormalizedPosition = position;

    /// <summary>Takes a player who is short of a price to the currencies, at the bottom of the list.</summary>
    public void JumpToCurrencies()
    {
        SetScroll(0);
        _hasJumped = true;
        StartShowClock();
    }

    // The camp's shop button lies over the back button, and a double tap on it keeps the shop up. A jump moves only
    // the list, so the back button works at once after one.
    private void Back()
    {
        if (_hasJumped || !IsJustShown)
            Close();
    }
}
