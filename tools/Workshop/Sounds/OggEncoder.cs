using System.Diagnostics;

namespace Brelvanto.Workshop;

/// <summary>Writes Ogg Vorbis files through the <c>oggenc</c> program.</summary>
public static class OggEncoder
{
    /// <exception cref="System.ComponentModel.Win32Exception">The program is not installed.</exception>
    /// <exception cref="IOException">The file could not be written.</exception>
    public static void Write(string path, float[][] channels)
    {
        // The stream's serial number is random unless given, which would change every file on every run.
        string[] arguments =
        [
            "--quiet", "--quality=6", "--serial=1", $"--output={path}",
            "--raw", $"--raw-rate={Signal.Rate}", $"--raw-chan={channels.Length}", "-",
        ];
        using var encoder = Process.Start(new ProcessStartInfo("oggenc", arguments) { RedirectStandardInput = true })!;
        using (var input = new BinaryWriter(new BufferedStream(encoder.StandardInput.BaseStream)))
        {
            for (var i = 0; i < channels[0].Length; i++)
            {
                foreach (var channel in channels)
                    input.Write((short)Math.Round(Math.Clamp(channel[i], -1, 1) * short.MaxValue));
            }
        }

        encoder.WaitForExit();
        if (encoder.ExitCode != 0)
            throw new IOException($"oggenc could not write {path}.");
    }
}
