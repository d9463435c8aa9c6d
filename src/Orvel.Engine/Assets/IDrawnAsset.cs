namespace Orvel.Engine.Assets;

/// <summary>An asset that takes work to get ready for drawing, which a game without a display never pays for.</summary>
public interface IDrawnAsset
{
    /// <summary>Does that work now, on any thread, rather than at the first use.</summary>
    void Prepare();
}
