namespace Orvel.Game.App;

/// <summary>The player's settings. A change is applied and stored at once.</summary>
public interface IGameSettingsProvider
{
    /// <summary>Only <see cref="High"/> has shadows.</summary>
    public enum GraphicQuality
    {
        Low = 0,
        High = 1,
    }

    /// <summary>The slider's value, from 0 to 1.</summary>
    float MusicVolume { get; set; }

    /// <summary>The slider's value, from 0 to 1.</summary>
    float SoundVolume { get; set; }
    GraphicQuality Quality { get; set; }
}
