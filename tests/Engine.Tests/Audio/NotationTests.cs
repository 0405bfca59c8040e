/*
 * Feeds short texts to the score and patch readers, and compares either the notes that come out,
 * printed as pitch@start+length, or the start of the exception's message. Score rows go through
 * Read, which puts two lines in front of them.
 */
namespace Plumtail.Engine.Tests;

public class NotationTests
{
    [Theory]
    [InlineData("v C4 - . F#4,Bb4 # a comment", "60@0+2 66@3+0.5 70@3.5+0.5")]
    [InlineData("v . C4 | - D4", "60@2+4 62@6+2")]
    [InlineData("chords Am F/C\nv R V R T", "69@0+1 64@1+1 60@2+1 69@3+1")]
    [InlineData("chords F | G\nv 1 4", "60@0+2 72@2+2 62@4+2 74@6+2")]
    [InlineData("swing 0.75\nv C4,D4 . . .", "60@0+0.75 62@0.75+0.25")]
    [InlineData("phrase p 1\nsection a\nchords C\nv @p\nsection b like a\nchords D\nplay b a", "62@0+4 60@4+4")]
    public void Bars_become_notes_with_a_pitch_a_start_and_a_length(string lines, string expected) => Assert.Equal(
        expected,
        string.Join(' ', Read(lines).Notes.Select(n => FormattableString.Invariant($"{n.Pitch}@{n.Start}+{n.Length}"))));

    /// <summary>
    /// A row's own first line is number 3, after the two that Read adds. In the third row the blank
    /// line is 3 and the comment 4, so 'w' is reported on 5.
    /// </summary>
    [Theory]
    [InlineData("v C4 H4", "3: 'H4' is not a note")]
    [InlineData("v C4,,D4", "3: '' is not a note")]
    [InlineData("\n# gap\nw C4", "5: 'w' is neither a keyword nor a voice")]
    [InlineData("chords Cx\nv R", "3: 'Cx' is not a chord")]
    [InlineData("v R", "3: 'R' needs a chord")]
    [InlineData("v C4 | | D4", "3: a bar is empty")]
    [InlineData("v - C4", "3: '-' has nothing before it")]
    [InlineData("chords C | F | G\nv R | V", "4: 2 bars do not go evenly")]
    [InlineData("v @p", "3: there is no phrase 'p'")]
    [InlineData("play a", "3: there is no section 'a'")]
    [InlineData("voice w tuba", "3: there is no patch 'tuba'")]
    [InlineData("voice w sine level", "3: 'level' needs a value")]
    [InlineData("tempo NaN", "3: 'NaN' is not a number from 20 to 1000")]
    [InlineData("section a\nv C4", "4: the score plays no note")]
    public void A_bad_score_line_is_reported_with_its_file_and_number(string lines, string expected) =>
        Assert.StartsWith("song.score:" + expected, Assert.Throws<NotationException>(() => Read(lines)).Message);

    /// <summary>
    /// Patch texts are read as they stand, so these lines count from 1.
    /// </summary>
    [Theory]
    [InlineData("tone 1 1 0", "1: expected 'patch NAME' first")]
    [InlineData("patch a\nattack 0", "2: '0' is not a number")]
    [InlineData("patch a\nbend 0.1", "2: '0.1' needs a value")]
    [InlineData("patch a\npatch a", "2: there is already a patch 'a'")]
    public void A_bad_patch_line_is_reported_with_its_file_and_number(string text, string expected) =>
        Assert.StartsWith("kit:" + expected, Assert.Throws<NotationException>(() => PatchReader.Read("kit", text)).Message);

    private static Score Read(string lines) =>
        ScoreReader.Read("song.score", "tempo 60\nvoice v sine\n" + lines, PatchReader.Read("kit", "patch sine"));
}
