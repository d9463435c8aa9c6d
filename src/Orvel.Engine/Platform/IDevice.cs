namespace Orvel.Engine.Platform;

/// <summary>Facts about, and small services of, the machine that the game runs on.</summary>
public interface IDevice
{
    string DeviceId { get; }
    int MemoryMegabytes { get; }
    bool IsEditor { get; }
    bool IsDevelopmentBuild { get; }

    void OpenLink(string address);

    void CopyToClipboard(string text);
}
