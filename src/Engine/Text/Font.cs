/*
 * Finds the glyph for a character by asking the faces in order, and caches it by character.
 * GlyphOf looks in the cache first and calls MakeGlyph on a miss, which opens a face's file only
 * when the search reaches it.
 */
using System.Collections.Concurrent;
using SkiaSharp;

namespace Plumtail.Engine.Text;

/// <summary>A typeface and its fallbacks. Its measures are in units of which the font's size is <see cref="Em"/>.</summary>
public sealed class Font
{
    internal const float Em = 100;

    // Any less, and the outlines of two words run together.
    private const float NarrowestSpace = 0.27f * Em;

    private readonly Lazy<SKFont>[] faces;
    private readonly ConcurrentDictionary<char, Glyph> glyphs = new();

    /// <summary>
    /// A missing file is noticed only when its face is first needed.
    /// </summary>
    internal Font(string[] files) => faces = [.. files.Select(file => new Lazy<SKFont>(() => Open(file)))];

    public bool Has(char character) => char.IsWhiteSpace(character) || !GlyphOf(character).IsMissing;

    internal Glyph GlyphOf(char character) => glyphs.GetOrAdd(character, static (key, self) => self.MakeGlyph(key), this);

    private static SKFont Open(string file) =>
        new(SKTypeface.FromFile(file) ?? throw new FileNotFoundException("A font is missing.", file), Em)
        {
            Hinting = SKFontHinting.None,
            LinearMetrics = true,
            Subpixel = true,
        };

    private Glyph MakeGlyph(char character)
    {
        // GetOrAdd may run MakeGlyph on several threads at once, so the lock lets one at a time
        // use the shared faces.
        lock (faces)
        {
            // If no face has the character, the first face supplies its glyph 0, which is marked
            // as missing.
            var face = (faces.FirstOrDefault(candidate => candidate.Value.GetGlyph(character) != 0) ?? faces[0]).Value;
            var index = face.GetGlyph(character);
            var advance = face.GetGlyphWidths([index])[0];
            // Only the space is widened: an advance of 20 becomes 27, while 30 stays 30.
            return new Glyph(
                face.GetGlyphPath(index) ?? new SKPath(), character == ' ' ? MathF.Max(advance, NarrowestSpace) : advance, index == 0);
        }
    }
}
