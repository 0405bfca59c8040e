/*
 * Builds a console command that renders each chosen score offline and leaves a WAV, a PNG and a
 * row of measurements for it. Run gives every clip a fresh mixer and has Listen pull the whole
 * clip into one buffer of interleaved floats. That buffer feeds both WriteWave and the level and
 * seam figures, while DrawRoll works from the score's notes and never looks at the sound. Clips
 * share nothing but the log sink.
 */
using System.CommandLine;
using SkiaSharp;

namespace Plumtail.Workbench;

/// <summary>
/// Renders the game's music and effects to sound files and piano rolls, and says how loud each is, so that a
/// score can be heard and looked at without playing the game.
/// </summary>
internal static class ListenVerb
{
    private const int PixelsPerSecond = 24;
    private const int PixelsPerSemitone = 6;
    /// <summary>
    /// Both ends are included, so the picture has 73 rows of 6 pixels and is 438 high. Notes beyond
    /// them are drawn on the edge row.
    /// </summary>
    private const int LowestPitch = 28;
    private const int HighestPitch = 100;

    private static readonly SKColor[] VoiceColours =
    [
        new(0xFF, 0x2D, 0x71), new(0x8F, 0xE0, 0xC6), new(0xFF, 0xD9, 0x66), new(0xA9, 0xDC, 0xF5),
        new(0xC9, 0xB2, 0xF0), new(0xFF, 0x8E, 0x2A), new(0xD9, 0xA0, 0x66), new(0xFF, 0xD7, 0xE4),
    ];

    public static Command Command()
    {
        var folder = new Argument<string>("OUTDIR") { Description = "Where the sound files and pictures go." };
        var only = new Option<string>("--only") { Description = "Only the clips whose path starts with this." };
        var command = new Command("listen", "Renders every track and effect to a WAV file and a piano roll.") { folder, only };
        command.SetAction(options => Run(options.GetRequiredValue(folder), options.GetValue(only) ?? ""));
        return command;
    }

    private static int Run(string folder, string only)
    {
        var log = new MemorySink();
        var scores = ScoreLibrary.Read(AssetLibrary.Shipped, log);
        log.Lines.ForEach(Console.Error.WriteLine);
        Console.WriteLine("clip                          seconds   peak  loudest dB  mean dB  seam");
        foreach (var (clip, score) in scores.OrderBy(pair => pair.Key, StringComparer.Ordinal))
        {
            if (!clip.StartsWith(only, StringComparison.Ordinal))
            {
                continue;
            }

            var path = Path.Combine(folder, clip);
            // A clip's name can hold folders, as "music/" does, so the folder is made for each
            // clip and not once for OUTDIR.
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            var isMusic = clip.StartsWith("music/", StringComparison.Ordinal);

            // Music goes once round and on a little, so that the seam is in the file to be heard.
            var mixer = new Mixer(AssetLibrary.Shipped, log);
            // Listen reads the whole clip at once instead of in real time, so loading has to be
            // over before the first sample is asked for.
            mixer.Loading.Wait();
            mixer.Play(clip, 1, isMusic);
            var samples = Listen(mixer, score.Seconds + (isMusic ? 4 : 1.5));
            var seamAt = SoundFormat.Frames(score.Seconds) * SoundFormat.Channels;
            // Takes 8 samples on either side of the point where the music starts again, which is
            // four frames each way in stereo. The 4 extra seconds rendered for music supply the
            // samples after the seam. Effects do not go round, so they show 0.
            var seam = isMusic ? SharpestCorner(samples.AsSpan(seamAt - 8, 16)) : 0;

            WriteWave(path + ".wav", samples);
            DrawRoll(path + ".png", score);
            Console.WriteLine(
                $"{clip,-28} {score.Seconds,8:0.0} {Peak(samples),6:0.000} {Loudest(samples),11:0.0} {Mean(samples),8:0.0} {seam,6:0.0000}");
        }

        return 0;
    }

    private static float[] Listen(Mixer mixer, double seconds)
    {
        var samples = new float[SoundFormat.Frames(seconds) * SoundFormat.Channels];
        mixer.Read(samples);
        return samples;
    }

    private static float Peak(float[] samples) => samples.Max(MathF.Abs);

    /// <summary>
    /// A mean square is a power, hence 10 and not 20 times the logarithm: 0.25 gives about -6 dB.
    /// The floor keeps silence at -120 dB instead of minus infinity.
    /// </summary>
    private static double Decibels(double meanSquare) => 10 * Math.Log10(Math.Max(meanSquare, 1e-12));

    /// <summary>
    /// Averages the rendered tail too, so a short effect followed by quiet reads lower than it
    /// sounds.
    /// </summary>
    private static double Mean(float[] samples) => Decibels(samples.Average(x => (double)x * x));

    /// <summary>The level of the loudest tenth of a second.</summary>
    private static double Loudest(float[] samples) => Decibels(samples
        .Chunk(SoundFormat.Frames(0.1) * SoundFormat.Channels).Max(chunk => chunk.Average(x => (double)x * x)));

    /// <summary>The sharpest bend of the waveform, one channel at a time. A click stands far above any tone.</summary>
    private static float SharpestCorner(ReadOnlySpan<float> samples)
    {
        var sharpest = 0f;
        for (var i = 4; i < samples.Length; i++)
        {
            // Steps of two stay within one channel of interleaved stereo. A straight slope gives
            // 0, a jump from 0, 0 to 0.5 gives 0.5, and a lone spike 0, 0.5, 0 gives 1.
            sharpest = MathF.Max(sharpest, MathF.Abs(samples[i] - (2 * samples[i - 2]) + samples[i - 4]));
        }

        return sharpest;
    }

    private static void WriteWave(string path, float[] samples)
    {
        using var writer = new BinaryWriter(File.Create(path));
        const int BytesPerSample = 2;
        var dataBytes = samples.Length * BytesPerSample;
        writer.Write("RIFF"u8);
        // Counts all that follows this field: 4 bytes of "WAVE", 24 of the format chunk, 8 of the
        // data chunk's header, then the samples.
        writer.Write(36 + dataBytes);
        writer.Write("WAVEfmt "u8);
        writer.Write(16);
        // Format 1 is plain PCM. The casts here choose how many bytes are written, so dropping one
        // would shift every later field.
        writer.Write((short)1);
        writer.Write((short)SoundFormat.Channels);
        writer.Write(SoundFormat.SampleRate);
        writer.Write(SoundFormat.SampleRate * SoundFormat.Channels * BytesPerSample);
        writer.Write((short)(SoundFormat.Channels * BytesPerSample));
        writer.Write((short)(8 * BytesPerSample));
        writer.Write("data"u8);
        writer.Write(dataBytes);
        foreach (var sample in samples)
        {
            // Clamped before scaling, since a louder sample would not fit into 16 bits. Full scale
            // becomes 32767 or -32767.
            writer.Write((short)Math.Round(Math.Clamp(sample, -1, 1) * short.MaxValue));
        }
    }

    /// <summary>Time runs to the right and pitch upwards; each voice has its colour, and brighter is louder.</summary>
    private static void DrawRoll(string path, Score score)
    {
        // The extra column keeps the width above zero for an empty score; 10 seconds make 241
        // pixels.
        var width = (int)Math.Ceiling(score.Seconds * PixelsPerSecond) + 1;
        var height = (HighestPitch - LowestPitch + 1) * PixelsPerSemitone;
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        var canvas = surface.Canvas;
        canvas.Clear(new SKColor(0x2A, 0x18, 0x28));
        using var paint = new SKPaint();
        for (var pitch = LowestPitch; pitch <= HighestPitch; pitch++)
        {
            if (pitch % 12 == 0)
            {
                paint.Color = new SKColor(0x5B, 0x31, 0x52);
                canvas.DrawRect(0, Y(pitch), width, 1, paint);
            }
        }

        for (var second = 0; second < score.Seconds; second += 5)
        {
            paint.Color = new SKColor(0x4A, 0x28, 0x44);
            canvas.DrawRect(second * PixelsPerSecond, 0, 1, height, paint);
        }

        // Voices take colours in the order in which they first sound, and a ninth shares the first
        // one's.
        List<Patch> patches = [];
        // Max throws on an empty list, so a score without notes gets 1.
        var loudest = score.Notes.Count == 0 ? 1 : score.Notes.Max(note => note.Level);
        foreach (var note in score.Notes)
        {
            if (!patches.Contains(note.Patch))
            {
                patches.Add(note.Patch);
            }

            var colour = VoiceColours[patches.IndexOf(note.Patch) % VoiceColours.Length];
            // Opacity runs from 90 for the faintest, so that it can still be seen, to 255 for the
            // loudest note of this score.
            paint.Color = colour.WithAlpha((byte)(90 + (165 * Math.Clamp(note.Level / loudest, 0, 1))));
            var pitch = Math.Clamp(note.Pitch, LowestPitch, HighestPitch);
            // Very short notes are widened to 2 pixels, and a pixel is left free between
            // neighbouring semitones.
            canvas.DrawRect(
                (float)(note.Start * PixelsPerSecond), Y(pitch), Math.Max(2, (float)(note.Length * PixelsPerSecond)),
                PixelsPerSemitone - 1, paint);
        }

        using var image = surface.Snapshot();
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        using var file = File.Create(path);
        data.SaveTo(file);

        // Canvas rows count downwards, so pitch 100 lies at 0 and pitch 28 at 432.
        static float Y(int pitch) => (HighestPitch - pitch) * PixelsPerSemitone;
    }
}
