using System.ComponentModel;
using System.Diagnostics;

namespace Plumora.Tools.Sounds;

/// <summary>Writes clips as Ogg Vorbis through the oggenc program.</summary>
static class OggEncoder
{
    /// <summary>Replaces the file only once the whole clip is encoded.</summary>
    /// <exception cref="IOException">The encoder is missing or failed.</exception>
    public static void Write(string path, Signal[] channels)
    {
        var draft = path + ".part";
        try
        {
            using var encoder = Start(draft, channels.Length);
            encoder.StandardInput.BaseStream.Write(Interleave(channels));
            encoder.StandardInput.Close();
            encoder.WaitForExit();
            if (encoder.ExitCode != 0)
            {
                throw new IOException($"oggenc could not write {path} (exit code {encoder.ExitCode}).");
            }

            File.Move(draft, path, overwrite: true);
        }
        finally
        {
            File.Delete(draft);
        }
    }

    static Process Start(string path, int channels)
    {
        // The stream's serial number is random unless given, and would change every file on every run.
        string[] arguments =
        [
            "--quiet", "--serial=1", "--quality=6", "--raw", "--raw-bits=16", "--raw-endianness=0",
            $"--raw-chan={channels}", $"--raw-rate={Signal.Rate}", $"--output={path}", "-",
        ];
        try
        {
            return Process.Start(new ProcessStartInfo("oggenc", arguments) { RedirectStandardInput = true })!;
        }
        catch (Win32Exception error)
        {
            throw new IOException("oggenc was not found. Install the vorbis-tools package and run this again.", error);
        }
    }

    static byte[] Interleave(Signal[] channels)
    {
        using MemoryStream bytes = new();
        using BinaryWriter writer = new(bytes);
        for (var i = 0; i < channels[0].Samples.Length; i++)
        {
            foreach (var channel in channels)
            {
                writer.Write((short)Math.Round(channel.Samples[i] * short.MaxValue));
            }
        }

        return bytes.ToArray();
    }
}
