/*
 * Runs a chest through two stages on one set of pictures. ChestSetupAndAnimate dresses the panel
 * for a chest, undoes what an earlier opening left and starts an endless rattle; Animate then
 * straightens the chest, squashes it and, through Burst, throws the lid. Setup has to come first,
 * as it sets the sprites and the flag that Burst reads for the stars. Both stages begin by killing
 * the tweens that the panel owns; a sequence given another target belongs to that target instead.
 */
namespace Orvel.Game.Ui;

/// <summary>The chest itself: it rattles until it is opened, then throws its lid.</summary>
public sealed partial class ChestPopPanel : Widget
{
    private const float ChestShakeDuration = 0.5f;
    private const float ChestShakeStrength = 5;
    private const int ShakeVibration = 10;
    private const float ShakeJumpPower = 10;
    private const float ShakeInterval = 0.5f;
    private const int NumJumps = 1;
    private const float StraightenDuration = 0.1f;
    private const float ScaleDuration = 0.3f;
    private const float ScaleBackDuration = 0.08f;
    private const float TopPartJumpDuration = 0.14f;
    private const float TopPartTilt = 10;
    /// <summary>
    /// Turn of the rays in each one-second loop; Animate later eases the loop's speed to 0.5, which
    /// brings it down to 50 a second.
    /// </summary>
    private const int RaysRotation = 100;
    private const float RaysRotationTimeScale = 0.5f;
    private const float RaysRotationTimeScaleDuration = 0.5f;
    private const float ChestScaleAfterOpen = 0.7f;
    private const float ChestScaleAfterOpenDuration = 0.5f;

    private static readonly Vector3 ScaleVector = new(1.25f, 0.72f, 1);
    private static readonly Vector3 TopPartJumpDestination = new(-14, 140, 0);
    /// <summary>
    /// Indexed by a chest's rarity, so 0, 1 and 2 are the values it can take; a higher one throws.
    /// </summary>
    private static readonly Color[] RarityColors = [Theme.SoftText, Theme.Experience, Theme.GoldText];

    private bool _showParticles;
    private AudioPlayer _audio = null!;

    /// <summary>The chest's picture and every graphic under it.</summary>
    public List<Graphic> Pictures => _chestIcon.Node.GetAllInChildren<Graphic>(includeInactive: true);

    [Inject]
    public void Inject(AudioPlayer audio) => _audio = audio;

    public void ChestSetupAndAnimate(Chest chest, object? target = null)
    {
        Tweens.Kill(this);
        // An earlier Animate leaves the chest shrunk and faded and the lid moved and tilted, so
        // the pictures go back to their rest pose.
        foreach (var picture in Pictures)
        {
            (picture.Alpha, picture.Node.LocalScale) = (1, Vector3.One);
            (picture.Node.LocalPosition, picture.Node.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
        }
        _chestIcon.Enabled = _header.Node.Active = true;
        (_chestIcon.Sprite, _chestTop.Sprite, _chestBottom.Sprite) = (chest.Icon, chest.chestTop, chest.chestBottom);
        (_header.Label.Text, _header.Face.Color) = (chest.Title, chest.notificationTextColor);

        var color = RarityColors[chest.rarity];
        (_rays.Node.LocalScale, _rays.Color, _aura.Color) = (new Vector3(0.1f), color, color.WithAlpha(0.45f));
        _starParticles.Node.Active = _burst.Node.Active = _treasureLight.Node.Active = false;
        // With three colours to choose from, only rarity 2 gets stars.
        _showParticles = chest.rarity > 1;

        _audio.Play("ChestDrop");
        var body = _chestIcon.Node;
        // Half a second of shaking and half a second of rest make a one-second loop that runs
        // until its owner's tweens are killed.
        Tweens
            .Sequence()
            .Append(body.ShakeRotation(Vector3.UnitZ * ChestShakeStrength, ChestShakeDuration, ShakeVibration))
            .Join(body.LocalJump(Vector3.Zero, ShakeJumpPower, NumJumps, ChestShakeDuration))
            .AppendInterval(ShakeInterval)
            .Loop(-1)
            .OwnedBy(target ?? this);
    }

    public Sequence Animate(object? target = null)
    {
        Tweens.Kill(_rays.Node);
        Tweens.Kill(this);
        _rays.Node.LocalRotation = Quaternion.Identity;
        // Only the closed picture's own drawing is switched off; its node stays active because the
        // lid and the bottom hang under it.
        _chestIcon.Enabled = _header.Node.Active = false;
        // Endless, so it is kept out of the returned sequence, which has to finish; the panel owns
        // it whatever target is given.
        var spin = _rays
            .Node.TweenRotateBy(Vector3.UnitZ * RaysRotation, 1)
            .WithEase(Ease.Linear)
            .Loop(-1, LoopMode.Incremental)
            .OwnedBy(this);

        var body = _chestIcon.Node;
        return Tweens
            .Sequence()
            .Append(body.TweenLocalRotate(Vector3.Zero, StraightenDuration))
            .Join(body.TweenLocalMove(Vector3.Zero, StraightenDuration))
            .Append(body.TweenScale(ScaleVector, ScaleDuration).WithEase(Ease.Flash))
            .Append(body.TweenScale(1, ScaleBackDuration).WithEase(Ease.Flash))
            .AppendCallback(Burst)
            .Join(_chestTop.Node.TweenLocalMove(TopPartJumpDestination, TopPartJumpDuration).WithEase(Ease.Flash))
            .Join(_chestTop.Node.TweenLocalRotate(Vector3.UnitZ * TopPartTilt, 0.8f).WithEase(Ease.OutElastic))
            .Join(_rays.Node.TweenScale(5, 1))
            .Append(
                Tweens.To(
                    () => spin.Speed,
                    speed => spin.Speed = speed,
                    RaysRotationTimeScale,
                    RaysRotationTimeScaleDuration
                )
            )
            .Join(body.TweenScale(ChestScaleAfterOpen, ChestScaleAfterOpenDuration))
            .Join(
                _chestIcon
                    .TweenAlpha(0, ChestScaleAfterOpenDuration)
                    .OnComplete(() => _starParticles.Node.Active = false)
            )
            .OwnedBy(target ?? this);
    }

    /// <summary>
    /// Fires 0.48 s into the opening: 0.1 to straighten, 0.3 to squash and 0.08 to spring back.
    /// </summary>
    private void Burst()
    {
        _starParticles.Node.Active = _showParticles;
        _burst.Node.Active = _treasureLight.Node.Active = true;
        _audio.Play("ChestOpen");
    }
}
