namespace Orvel.Game.Levels;

/// <summary>Shows the ground marker of an exit or portal and makes it swell and shrink for as long as it exists.</summary>
internal sealed class MarkerPulse(Node marker, float peakScale, float upSeconds, Ease upEase, float downSeconds)
{
    private readonly Vector3 _restScale = marker.LocalScale;

    public static void Start(Node marker, float peakScale, float upSeconds, Ease upEase, float downSeconds)
    {
        marker.Active = true;
        new MarkerPulse(marker, peakScale, upSeconds, upEase, downSeconds).ViewPointSizeUp();
    }

    private void ViewPointSizeUp() =>
        marker.TweenScale(new Vector3(peakScale), upSeconds).WithEase(upEase).OnComplete(ViewPointSizeDown);

    private void ViewPointSizeDown() => marker.TweenScale(_restScale, downSeconds).OnComplete(ViewPointSizeUp);
}
