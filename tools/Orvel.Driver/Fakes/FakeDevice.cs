namespace Orvel.Driver;

/// <summary>A device that records what it is asked to do.</summary>
public sealed class FakeDevice : IDevice
{
    public string DeviceId { get; set; } = "test-device";
    public int MemoryMegabytes { get; set; } = 8192;
    public bool IsEditor { get; set; }
    public bool IsDevelopmentBuild { get; set; }
    public List<string> OpenedLinks { get; } = [];
    public string Clipboard { get; private set; } = "";

    public void OpenLink(string address) => OpenedLinks.Add(address);

    public void CopyToClipboard(string text) => Clipboard = text;
}
