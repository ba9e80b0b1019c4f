/*
 * IMEManager keeps one registered implementation, forwards text requests and reads visibility from
 * it.
 */
namespace BlueLedger.Game.Platform;

/// <summary>A platform's on-screen keyboard.</summary>
public interface IIMEService
{
    bool IsVisible { get; }

    void ShowTextInput(string defaultText, string keybaordTitle, Action<string> callback);
}
