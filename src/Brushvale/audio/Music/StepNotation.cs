namespace Brushvale.Audio.Music;

/// <summary>
/// The written form of tunes and patterns. Bars are separated by "|"; each bar's tokens divide it
/// evenly (eight tokens in a 4/4 bar are eighth notes, four are quarters). A token is a pitch,
/// "-" to hold the one before (across bar lines too) or "." for silence. A pitch is a number with
/// optional accidental and octave marks: "b7", "#4", "5," (an octave down), "1'" (an octave up).
/// What the number means is up to the part: a scale degree in a tune, a chord tone in a bass line.
/// </summary>
public static class StepNotation
{
    /// <summary>A sounding step: start and length in bars from the start of the pattern.</summary>
    public readonly record struct Step(double StartBar, double LengthBars, int Number, int Octave, int Accidental, char Mark);

    public static IReadOnlyList<Step> Parse(string text)
    {
        var steps = new List<Step>();
        string[] bars = text.Split('|');
        for (int bar = 0; bar < bars.Length; bar++)
        {
            string[] tokens = bars[bar].Split((char[])[' ', '\t', '\n', '\r'], StringSplitOptions.RemoveEmptyEntries);
            if (tokens.Length == 0)
                throw new FormatException($"Bar {bar + 1} of \"{text}\" is empty.");
            double length = 1.0 / tokens.Length;
            for (int i = 0; i < tokens.Length; i++)
            {
                string token = tokens[i];
                double start = bar + i * length;
                if (token == "-")
                {
                    if (steps.Count > 0 && IsContinuous(steps[^1], start))
                        steps[^1] = steps[^1] with { LengthBars = steps[^1].LengthBars + length };
                    continue;
                }
                if (token == ".")
                    continue;
                steps.Add(ParsePitch(token, start, length));
            }
        }
        return steps;
    }

    public static int BarCount(string text) => text.Split('|').Length;

    private static bool IsContinuous(Step previous, double start) =>
        Math.Abs(previous.StartBar + previous.LengthBars - start) < 1e-9;

    private static Step ParsePitch(string token, double start, double length)
    {
        int pos = 0;
        int accidental = 0;
        if (token[pos] is 'b' or '#')
        {
            accidental = token[pos] == 'b' ? -1 : 1;
            pos++;
        }
        char mark = ' ';
        int number = 0;
        if (pos < token.Length && char.IsDigit(token[pos]))
        {
            while (pos < token.Length && char.IsDigit(token[pos]))
                number = number * 10 + (token[pos++] - '0');
        }
        else if (pos < token.Length && char.IsLetter(token[pos]))
        {
            // Letter tokens are hits in drum patterns: x normal, X accent, o soft.
            mark = token[pos++];
        }
        else
        {
            throw new FormatException($"'{token}' is not a note.");
        }
        int octave = 0;
        for (; pos < token.Length; pos++)
        {
            octave += token[pos] switch
            {
                '\'' => 1,
                ',' => -1,
                _ => throw new FormatException($"'{token}' is not a note."),
            };
        }
        return new Step(start, length, number, octave, accidental, mark);
    }
}
