/*
 * Answers the game's questions about the computer it runs on, and passes links and clipboard text
 * to SDL. Failures of those two end up as warnings in the log and are not reported to the caller.
 */
using System.Text;
using static SDL.SDL3;

namespace Orvel.Desktop.Services;

/// <summary>The player's computer.</summary>
public sealed class DesktopDevice(IStorage storage, string contentRoot, Log log) : IDevice
{
    private const string IdFile = "device-id";

    public string DeviceId => field ??= LoadOrMakeId();

    public int MemoryMegabytes => SDL_GetSystemRAM();

    public bool IsEditor => false;

    public bool IsDevelopmentBuild => false;

    /// <summary>Opens a web address, or a page shipped in content/pages, named by its file name.</summary>
    public void OpenLink(string address)
    {
        if (Resolve(address) is not { } link)
            log.Warning($"Not a web address or one of the game's pages: {address}");
        else if (!SDL_OpenURL(link.AbsoluteUri))
            log.Warning($"Could not open {link}: {SDL_GetError()}");
    }

    public void CopyToClipboard(string text)
    {
        if (!SDL_SetClipboardText(text))
            log.Warning($"Could not copy to the clipboard: {SDL_GetError()}");
    }

    private Uri? Resolve(string address)
    {
        // An absolute address passes only as http or https. Any other is cut down to its file
        // name, so "../a/help.html" is looked for as help.html directly in the pages folder.
        if (Uri.TryCreate(address, UriKind.Absolute, out var link))
            return link.Scheme is "http" or "https" ? link : null;
        var page = Path.Combine(contentRoot, "pages", Path.GetFileName(address));
        return File.Exists(page) ? new Uri(page) : null;
    }

    private string LoadOrMakeId()
    {
        // The new id is made first so that there is one to return even if the disk fails; it then
        // lasts only as long as this object. Stored text that does not parse as a GUID is
        // overwritten.
        var id = Guid.NewGuid().ToString("N");
        try
        {
            if (storage.Read(IdFile) is { } bytes && Guid.TryParse(Encoding.UTF8.GetString(bytes), out var kept))
                return kept.ToString("N");
            storage.Write(IdFile, Encoding.UTF8.GetBytes(id));
        }
        catch (Exception failure) when (DataFiles.IsDiskFault(failure))
        {
            log.Error($"The device id cannot be kept: {failure.Message}");
        }
        return id;
    }
}
