namespace Orvel.Game.Units;

/// <summary>The picture of the stick: a base that jumps under the finger, a knob and an arrow along the drag.</summary>
public sealed class JoystickView : UiComponent
{
    private const float BaseSize = 280;
    private const float KnobSize = 130;
    private const float ArrowSize = 76;
    private const float PointDistance = 90;

    // Faint, and low between the corner buttons, it hides little of the stations and creatures that pass under it.
    private const float IdleAlpha = 0.6f;

    // Measured from the bottom middle of the screen, so that it holds when the window is resized.
    private static readonly Vector2 StartPosition = new(0, 190);

    private CanvasGroup _look = null!;
    private Node _point = null!;
    private Node _arrow = null!;
    private Vector2 _direction;

    public bool NeedShowInIdle { get; set; }

    /// <summary>A unit vector along the drag, however short the drag is; zero at the centre.</summary>
    public Vector2 GetDirection() => _direction.Normalized();

    public void ShowInPosition(PointerData data)
    {
        (Node.Active, _look.Alpha) = (true, 1);
        Node.Position = new Vector3(data.Position, 0);
        MoveKnob(Vector2.Zero);
    }

    public void SetPointPosition(PointerData data)
    {
        // The base stays under the point that was pressed. A window resized under the hand moves the base's anchor
        // but not the hand, and the drag must keep the way it had.
        Node.Position = new Vector3(data.PressPosition, 0);
        MoveKnob((data.Position - data.PressPosition) / Node.WorldScale.X);
    }

    public void ResetPosition()
    {
        (Rect.AnchoredPosition, _look.Alpha) = (StartPosition, IdleAlpha);
        MoveKnob(Vector2.Zero);
        Node.Active = NeedShowInIdle;
    }

    protected override void OnCompose()
    {
        Rect.AnchorMin = Rect.AnchorMax = Anchor.Bottom;
        Rect.AnchoredPosition = StartPosition;
        _look = Node.Add<CanvasGroup>();
        AddPicture(Node, "StickBase", BaseSize);
        _arrow = Node.AddChild(new Node("Arrow"));
        _arrow.Add<UiRect>();
        AddPicture(_arrow, "StickArrow", ArrowSize).AnchoredPosition = new Vector2(0, (BaseSize + ArrowSize) / 2);
        _point = AddPicture(Node, "StickKnob", KnobSize).Node;
    }

    protected override void OnStart() => ResetPosition();

    private static UiRect AddPicture(Node parent, AssetName<Sprite> sprite, float size)
    {
        var image = new Node(sprite.Value).Add<Image>();
        image.SetSprite(sprite);
        image.Rect.AnchorMin = image.Rect.AnchorMax = Anchor.Centre;
        image.Rect.SizeDelta = new Vector2(size);
        parent.AddChild(image.Node);
        return image.Rect;
    }

    private void MoveKnob(Vector2 offset)
    {
        _direction = offset;
        _point.LocalPosition = new Vector3(GetDirection() * MathF.Min(PointDistance, offset.Length()), 0);
        _arrow.Active = offset != Vector2.Zero;
        _arrow.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.Atan2(-offset.X, offset.Y));
    }
}
