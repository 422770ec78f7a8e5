/*
 * Asks Core Foundation for the preferred languages and copies them, in order, into managed
 * strings. Preferred owns the native array and releases it even if copying fails; a null array
 * gives an empty list.
 */
using System.Runtime.InteropServices;

namespace Velmora.Desktop.Platform;

/// <summary>The languages that the player of a Mac has put in order in the system's settings, as tags such as "de-DE".</summary>
static unsafe class MacLanguages
{
    const string CoreFoundation = "/System/Library/Frameworks/CoreFoundation.framework/CoreFoundation";

    public static List<string> Preferred()
    {
        var languages = CFLocaleCopyPreferredLanguages();
        if (languages == 0) return [];
        try
        {
            var tags = new List<string>();
            for (nint index = 0, count = CFArrayGetCount(languages); index < count; index++)
            {
                // The array owns its strings, and a Get call passes on no ownership: each is
                // copied before the array goes, and not released itself.
                tags.Add(TextOf(CFArrayGetValueAtIndex(languages, index)));
            }
            return tags;
        }
        finally
        {
            CFRelease(languages);
        }
    }

    static string TextOf(nint text)
    {
        // The length counts UTF-16 units, as char does, so the buffer fits exactly, with no
        // terminator.
        var characters = new char[CFStringGetLength(text)];
        fixed (char* first = characters) CFStringGetCharacters(text, new Range(0, characters.Length), first);
        return new string(characters);
    }

    /// <summary>
    /// Passed by value to native code, so the order and the pointer-sized fields must match
    /// CFRange.
    /// </summary>
    readonly record struct Range(nint Location, nint Length);

    [DllImport(CoreFoundation)]
    static extern nint CFLocaleCopyPreferredLanguages();

    [DllImport(CoreFoundation)]
    static extern nint CFArrayGetCount(nint array);

    [DllImport(CoreFoundation)]
    static extern nint CFArrayGetValueAtIndex(nint array, nint index);

    [DllImport(CoreFoundation)]
    static extern nint CFStringGetLength(nint text);

    [DllImport(CoreFoundation)]
    static extern void CFStringGetCharacters(nint text, Range range, char* buffer);

    [DllImport(CoreFoundation)]
    static extern void CFRelease(nint value);
}
