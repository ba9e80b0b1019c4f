using System.Buffers.Binary;
using System.Diagnostics;

namespace BlueLedger.Tests.Desktop;

/// <summary>An X server without a monitor, whose picture can be read and whose mouse and keys can be worked.</summary>
internal sealed class VirtualDisplay : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("blue-ledger-screen-");
    private readonly Process server;

    public VirtualDisplay(int width, int height)
    {
        var arguments = $"-displayfd 1 -nolisten tcp -noreset -fbdir {folder.FullName} -screen 0 {width}x{height}x24";
        server = Process.Start(new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true })!;
        Name = ":" + server.StandardOutput.ReadLine();
    }

    public string Name { get; }

    public void Send(string xdotoolCommands) =>
        Process.Start(
            new ProcessStartInfo("xdotool", xdotoolCommands) { Environment = { ["DISPLAY"] = Name } })!.WaitForExit();

    /// <summary>
    /// The picture at this moment, by pixels from the upper left. The server keeps it as an XWD file.
    /// </summary>
    public Func<int, int, Color> Look()
    {
        const int RowLengthField = 12, ColorCountField = 19, BytesPerColor = 12;
        var file = File.ReadAllBytes(Path.Combine(folder.FullName, "Xvfb_screen0"));
        var first = Header(0) + (Header(ColorCountField) * BytesPerColor);
        return (x, y) =>
            Color.Hex(BitConverter.ToUInt32(file, first + (y * Header(RowLengthField)) + (x * sizeof(uint))));

        int Header(int field) => BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(field * sizeof(int)));
    }

    public void Dispose()
    {
        // Asked politely, the server takes its socket and its lock file with it.
        Process.Start("sh", ["-c", $"kill {server.Id}"]).WaitForExit();
        server.WaitForExit();
        folder.Delete(recursive: true);
    }
}
