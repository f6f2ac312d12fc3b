using System.Text.RegularExpressions;

namespace Wobblix.Baker;

/// <summary>Names of notes and chords. There are no sharps or flats: everything is in C major, so any two clips agree.</summary>
internal static partial class Pitches
{
    private const string Letters = "CDEFGAB";
    private static readonly int[] Semitones = [0, 2, 4, 5, 7, 9, 11];

    /// <summary>
    /// The scale degree (0 is C) of a chord's root, which is written as its letter, with "m" for a minor chord.
    /// </summary>
    public static int? ChordRoot(string name) =>
        Array.IndexOf(["C", "Dm", "Em", "F", "G", "Am"], name) is >= 0 and int root ? root : null;

    /// <summary>The pitch of a note such as "E5".</summary>
    public static int? OfNote(string name) =>
        NoteName().IsMatch(name) ? OfDegree(Letters.IndexOf(name[0]), name[1] - '0') : null;

    /// <summary>The pitch of an interval above a chord's root: 1 is the root, 3 its third, 8 its octave.</summary>
    public static int OfInterval(int root, int interval, int octave)
    {
        // G and A are taken from below, so that an accompaniment stays in one register.
        const int FirstLowRoot = 4;
        return OfDegree(root + interval - 1, root >= FirstLowRoot ? octave - 1 : octave);
    }

    private static int OfDegree(int degree, int octave) =>
        12 * (octave + 1 + degree / Letters.Length) + Semitones[degree % Letters.Length];

    [GeneratedRegex("^[A-G][0-9]$")]
    private static partial Regex NoteName();
}
