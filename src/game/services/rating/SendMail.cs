/*
 * Builds a mailto link whose body holds a prompt for the player and details of the system and game
 * version, then opens it.
 */
using System.Reflection;
using System.Runtime.InteropServices;

namespace Velmora.Services.Rating;

/// <summary>Opens a feedback mail in the player's own mail program.</summary>
public sealed class SendMail : Component
{
    public required string Email { get; init; }

    public required string Subject { get; init; }

    public required string PleaseTypeHere { get; init; }

    public required string PleaseDontModify { get; init; }

    public static string MyEscapeURL(string text) => Uri.EscapeDataString(text);

    public void EmailUs()
    {
        var version = typeof(SendMail).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion;
        // A null version leaves its place blank. Line breaks become CRLF, the form that mailto
        // bodies use.
        var body = $"""
            {PleaseTypeHere}


            {PleaseDontModify}
            Model: Desktop {RuntimeInformation.OSArchitecture}
            OS: {RuntimeInformation.OSDescription}
            Version: {version}
            """.ReplaceLineEndings("\r\n");
        // Escaping keeps a character such as & from ending a field early: "a&b" becomes "a%26b".
        Links.Open($"mailto:{Email}?subject={MyEscapeURL(Subject)}&body={MyEscapeURL(body)}");
    }
}
