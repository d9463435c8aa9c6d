/*
 * Holds three shader values that can be reached either through typed properties or by name through
 * SetFloat and GetFloat, which both work on the same storage. A name outside those three throws an
 * ArgumentException, whether it is being read or written.
 */
namespace Orvel.Engine.Rendering;

/// <summary>The shader values of one renderer. Changing them never breaks a batch.</summary>
public sealed class PropertyBlock
{
    /// <summary>Unset means full, whichever unit the fill is measured in.</summary>
    public float? Fill { get; set; }
    public float FlashHardness { get; set; }
    public float StartAnimTime { get; set; }

    public void SetFloat(string name, float value)
    {
        switch (name)
        {
            case ShaderNames.Fill:
                Fill = value;
                break;
            case ShaderNames.FlashHardness:
                FlashHardness = value;
                break;
            case ShaderNames.StartAnimTime:
                StartAnimTime = value;
                break;
            default:
                throw Unknown(name);
        }
    }

    /// <summary>
    /// An unset Fill reads as 1 while the property itself stays null, so reading never marks it as
    /// set.
    /// </summary>
    public float GetFloat(string name) =>
        name switch
        {
            ShaderNames.Fill => Fill ?? 1,
            ShaderNames.FlashHardness => FlashHardness,
            ShaderNames.StartAnimTime => StartAnimTime,
            _ => throw Unknown(name),
        };

    private static ArgumentException Unknown(string name) => new($"No shader reads \"{name}\"", nameof(name));
}
