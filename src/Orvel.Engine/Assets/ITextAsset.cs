namespace Orvel.Engine.Assets;

/// <summary>An asset that is the whole text of one file.</summary>
public interface ITextAsset
{
    void Load(string text);
}
