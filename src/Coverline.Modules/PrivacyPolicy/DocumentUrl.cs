/*
 * Holds a web address together with the outcome of its last check, for a config editor to display.
 * Validate trims the address, asks FindFault for the first thing wrong and turns the answer into
 * the flag, message and message type. The two implicit conversions let an address stand in for its
 * text or for its validity, and the subclasses differ only in the format they expect.
 */
using QuillfortGames.BrenholtModule;

namespace QuillfortGames.PrivacyPolicyPopup;

/// <summary>
/// The address of a document, which whoever edits the config can have checked. The game itself never checks it.
/// </summary>
public abstract class DocumentUrl(string format)
{
    private const string SecureScheme = "https://";
    private const float Patience = 10;

    public bool valid;
    public string message = "Not Yet Validated!";
    public MessageType type = MessageType.Error;
    public string url = "";

    public bool ShowErrorInfoBox => !valid;

    public bool ShowSuccessInfoBox => valid;

    private string MediaType => $"text/{format}";

    public static implicit operator string(DocumentUrl address) => address.url;

    public static implicit operator bool(DocumentUrl address) => address.valid;

    /// <summary>
    /// The state is reset to invalid before the request, so an earlier success can't show while the
    /// new answer is pending.
    /// </summary>
    public async Task Validate()
    {
        (valid, message, type, url) = (false, "Validating...", MessageType.Info, url.Trim());
        var fault = await FindFault();
        (valid, message, type) = fault is null ? (true, "Valid URL!", MessageType.Info) : (false, fault, MessageType.Error);
    }

    private async Task<string?> FindFault()
    {
        if (url.Length == 0)
            return "Invalid URL! URL cannot be empty!";

        if (!url.Contains(SecureScheme, StringComparison.Ordinal))
            return $"Invalid URL! URL must start with {SecureScheme}";

        // For MarkdownUrl the media type is "text/markdown", and the reply must carry exactly
        // that.
        var reply = await Http.Get(url, Patience, MediaType);
        if (reply.MediaType != MediaType)
            return $"Invalid URL! URL must return a {format} file!";

        return reply.Succeeded ? null : $"Invalid URL. Request responded with status code: {reply.Status}";
    }
}

public sealed class HtmlUrl() : DocumentUrl("html");

public sealed class MarkdownUrl() : DocumentUrl("markdown");
