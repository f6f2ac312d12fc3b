/*
 * Turns the blocks of a score file into timed notes, and instrument files into layers. Read
 * handles the blocks from top to bottom with one reader, whose fields hold the tempo, bar length
 * and chords read so far. Order therefore matters: a setting affects only the blocks below it,
 * "bar" must stand above "chords", and "chords" above "loop" and above tracks that use chord
 * intervals.
 */
namespace Wobblix.Baker;

/// <summary>Reads the notation of recipes and scores, which docs/sounds.md describes.</summary>
internal sealed class ScoreReader(Dictionary<string, Layer[]> instruments)
{
    private const string Rest = ".";
    private const string Hold = "-";
    private const string BarLine = "|";

    /// <summary>Notes off the beat are a little softer, as a player's would be.</summary>
    private const double OffBeatGain = 0.82;

    private readonly Score score = new();

    /// <summary>The root of the chord at each step; its length is the length of a piece of music.</summary>
    private readonly List<int> chords = [];

    private double stepSeconds = 0.1;
    private double swing;
    /// <summary>
    /// 0 until a "bar" line is read; tracks then have no bar check, no swing and no softer
    /// off-beats.
    /// </summary>
    private int stepsPerBar;

    public static Dictionary<string, Layer[]> ReadInstruments(string path) =>
        ScoreLine.ReadBlocks(path).ToDictionary(block => block.Head.Words[0], block => block.Body.Select(ReadLayer).ToArray());

    public static Score Read(string path, Dictionary<string, Layer[]> instruments)
    {
        var reader = new ScoreReader(instruments);
        foreach ((ScoreLine head, List<ScoreLine> body) in ScoreLine.ReadBlocks(path))
        {
            reader.ReadBlock(head, body);
            // Comes after ReadBlock, which has by then asked for each option it knows.
            head.RejectUnreadOptions();
        }

        return reader.score.Notes.Count > 0 ? reader.score : throw new BadAssetException(path, "nothing is played");
    }

    private static Layer ReadLayer(ScoreLine line)
    {
        var layer = new Layer(line);
        line.RejectUnreadOptions();
        return layer;
    }

    private void ReadBlock(ScoreLine head, List<ScoreLine> body)
    {
        switch (head.Words[0])
        {
            case "step": stepSeconds = head.Number(); break;
            case "swing": swing = head.Number(); break;
            case "bar": stepsPerBar = (int)head.Number(); break;
            case "level": score.Level = head.Number(); break;
            case "room": score.Room = head.Number(); break;
            case "chords": body.ForEach(ReadChords); break;
            // Fixes the length with the step in force here: 64 chord steps of 0.25 seconds loop
            // after 16 seconds.
            case "loop" when chords.Count > 0: score.LoopSeconds = chords.Count * stepSeconds; break;
            case "loop": throw head.Error("the chords come first");
            default: ReadTrack(head, body); break;
        }
    }

    /// <summary>One word a bar; "F,G" shares a bar between two chords.</summary>
    private void ReadChords(ScoreLine line)
    {
        foreach (string[] names in line.Words.Where(word => word != BarLine).Select(word => word.Split(',')))
        {
            for (int step = 0; step < stepsPerBar; step++)
            {
                // Shares the bar out by whole-number division: for "F,G" in 8 steps, step 3 gives
                // 3 * 2 / 8 = 0, which is F, and step 4 gives 1, which is G.
                string name = names[step * names.Length / stepsPerBar];
                chords.Add(Pitches.ChordRoot(name) ?? throw line.Error($"unknown chord \"{name}\""));
            }
        }
    }

    /// <summary>An instrument's name with its steps, which follow on the same line or on indented lines.</summary>
    private void ReadTrack(ScoreLine head, List<ScoreLine> body)
    {
        // Any head word that is no setting lands here and must name an instrument.
        Layer[] instrument = instruments.GetValueOrDefault(head.Words[0]) ?? throw head.Error("unknown instrument");
        List<(string Word, ScoreLine Line)> steps =
            [.. Steps(head, head.Words[1..]), .. body.SelectMany(line => Steps(line, line.Words))];
        double delay = head.Option("at", 0), gain = head.Option("gain", 1);
        double pan = head.Option("pan", 0), fade = head.Option("fade", 1);
        int octave = (int)head.Option("octave", 4);
        // Bars count from 1 in the file, steps from 0 here: with 8 steps a bar, from=3 starts at
        // step 16.
        int first = ((int)head.Option("from", 1) - 1) * stepsPerBar;
        int lastBar = (int)head.Option("to", 0);
        // With to=4 as well, 4 * 8 - 16 = 16 steps are filled, repeating the pattern if it is
        // shorter. Without "to" the pattern plays once.
        int count = lastBar > 0 ? lastBar * stepsPerBar - first : steps.Count;
        for (int i = 0; i < count; i++)
        {
            (string word, ScoreLine line) = steps[i % steps.Count];
            if (word is Rest or Hold)
            {
                continue;
            }

            int step = first + i;
            // A note lasts its own step and the holds right after it, so "C5 - - ." is 3 steps
            // long. The count stops at the pattern's end and does not run on into its repeat.
            int length = 1 + steps.Skip(i % steps.Count + 1).TakeWhile(next => next.Word == Hold).Count();
            bool isOffBeat = stepsPerBar > 0 && step % 2 == 1;
            // Swing is a share of a step: with 0.3 and steps of 0.1 seconds, step 3 starts at 0.33
            // instead of 0.3 seconds.
            double start = delay + (step + (isOffBeat ? swing : 0)) * stepSeconds;
            // The fade moves evenly towards its value without quite reaching it: over 4 steps,
            // fade=0.5 gives 1, 0.875, 0.75 and 0.625.
            double strength = gain * double.Lerp(1, fade, i / (double)count) * (isOffBeat ? OffBeatGain : 1);
            // "+" separates voices that sound together, and ">" the pitches of a glide. A voice
            // without ">" has the same pitch at both ends.
            foreach (string[] glide in word.Split('+').Select(voice => voice.Split('>')))
            {
                int[] pitches = [.. glide.Select(name => Pitch(name, step, octave, line))];
                var tone = new Tone(instrument, pitches[0], pitches[^1], length * stepSeconds);
                score.Notes.Add(new Note(tone, start, strength, pan));
            }
        }
    }

    private IEnumerable<(string Word, ScoreLine Line)> Steps(ScoreLine line, string[] words)
    {
        string[][] bars =
            [.. string.Join(' ', words).Split(BarLine).Select(bar => bar.Split(' ', StringSplitOptions.RemoveEmptyEntries))];
        // Empty bars pass, so a line may begin or end with a bar line. Each line is checked by
        // itself, so a bar cannot run on into the next line.
        if (stepsPerBar > 0 && bars.Any(bar => bar.Length != 0 && bar.Length != stepsPerBar))
        {
            throw line.Error($"a bar has {stepsPerBar} steps");
        }

        return bars.SelectMany(bar => bar).Select(word => (word, line));
    }

    /// <summary>
    /// A positive number is an interval above the chord at this step: 3 over F in octave 4 is A,
    /// pitch 69. Past the last chord a number falls through to OfNote, which accepts only a letter
    /// with a digit, and so ends in the error.
    /// </summary>
    private int Pitch(string word, int step, int octave, ScoreLine line) =>
        int.TryParse(word, out int interval) && interval > 0 && step < chords.Count
            ? Pitches.OfInterval(chords[step], interval, octave)
            : Pitches.OfNote(word) ?? throw line.Error($"\"{word}\" is no note");
}
