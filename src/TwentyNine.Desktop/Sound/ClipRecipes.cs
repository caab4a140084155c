namespace TwentyNine.Desktop.Sound;

/// <summary>How each clip of the game is put together from tones and noise bursts.</summary>
internal static class ClipRecipes
{
    /// <summary>A soft riffle of four cards sliding off the deck, each landing with a faint tap.</summary>
    public static short[] CardDeal()
    {
        var clip = new ClipBuilder();
        var noise = new NoiseSource(0xCA4D);
        for (int card = 0; card < 4; card++)
        {
            double start = card * 0.07 + noise.Between(0, 0.008);
            double brightness = noise.Between(0.9, 1.1);
            Slide(clip, noise, start, noise.Between(0.75, 1.0), 5000 * brightness, 2300 * brightness, 0.08);
        }

        return clip.ToPcm();
    }

    /// <summary>A card flicked through the air and snapping flat onto the table.</summary>
    public static short[] CardThrow()
    {
        var clip = new ClipBuilder();
        var noise = new NoiseSource(0x7A8E);
        clip.AddNoise(0, new NoiseBand(3200, 5200, 0.8), 0.3, new Envelope(0.018, 0.02, 0.03), noise);
        const double Contact = 0.024;
        clip.AddNoise(Contact, new NoiseBand(2600, 1900, 1.3), 1.0, new Envelope(0.0006, 0.016, 0.08), noise);
        clip.AddNoise(Contact, new NoiseBand(6500, 6500, 0.7), 0.45, new Envelope(0.0004, 0.004, 0.025), noise);
        clip.AddTone(Contact, 190, 120, 0.15, new Envelope(0.001, 0.015, 0.06), Timbre.Pure);
        return clip.ToPcm();
    }

    /// <summary>A card turned over: a rising paper flick ending in a light tick.</summary>
    public static short[] CardFlip()
    {
        var clip = new ClipBuilder();
        var noise = new NoiseSource(0xF11B);
        clip.AddNoise(0, new NoiseBand(1800, 6500, 1.0), 0.8, new Envelope(0.022, 0.018, 0.06), noise);
        clip.AddNoise(0.042, new NoiseBand(4200, 3600, 2.2), 0.55, new Envelope(0.0005, 0.006, 0.03), noise);
        return clip.ToPcm();
    }

    public static short[] Tap()
    {
        var clip = new ClipBuilder();
        Click(clip, new NoiseSource(0x7A9), 0, 1300, 1);
        return clip.ToPcm();
    }

    /// <summary>The tap's click over a short rounded pop, so the main buttons feel weightier than a tick.</summary>
    public static short[] PlayButton()
    {
        var clip = new ClipBuilder();
        Click(clip, new NoiseSource(0xB7), 0, 1900, 0.6);
        clip.AddTone(0.002, 820, 640, 0.85, new Envelope(0.002, 0.035, 0.12), Timbre.Warm);
        clip.AddTone(0, 230, 180, 0.3, new Envelope(0.002, 0.02, 0.06), Timbre.Pure);
        return clip.ToPcm();
    }

    public static short[] Blip()
    {
        var clip = new ClipBuilder();
        clip.AddTone(0, 660, 660, 1, new Envelope(0.006, 0.035, 0.1), Timbre.Pure);
        return clip.ToPcm();
    }

    /// <summary>Trump revealed: two quick bell strikes, a fourth apart.</summary>
    public static short[] TrumpChime()
    {
        var clip = new ClipBuilder();
        clip.AddTone(0, Note(83), Note(83), 0.75, new Envelope(0.0015, 0.15, 0.4), Timbre.Bell);
        clip.AddTone(0.075, Note(88), Note(88), 1.0, new Envelope(0.0015, 0.19, 0.5), Timbre.Bell);
        return clip.ToPcm();
    }

    /// <summary>A rising major arpeggio up to the octave, the top note ringing with a bell sparkle above it.</summary>
    public static short[] GameWon()
    {
        var clip = new ClipBuilder();
        double top = Arpeggio(clip, [72, 76, 79, 84], 0.095, 0.15, 0.24);
        clip.AddTone(top + 0.025, Note(91), Note(91), 0.22, new Envelope(0.002, 0.16, 0.55), Timbre.Bell);
        return clip.ToPcm();
    }

    /// <summary>A shorter, quicker arpeggio than the game win, for a smaller success.</summary>
    public static short[] PairWon()
    {
        var clip = new ClipBuilder();
        Arpeggio(clip, [79, 83, 86], 0.07, 0.11, 0.15);
        return clip.ToPcm();
    }

    /// <summary>A slow falling minor triad whose last note sags a semitone.</summary>
    public static short[] GameLost()
    {
        var clip = new ClipBuilder();
        Descent(clip, [62, 58, 55], 0.2, new Envelope(0.02, 0.2, 0.3), new Envelope(0.02, 0.28, 0.7), 1, Timbre.Warm);
        return clip.ToPcm();
    }

    public static short[] PairLost()
    {
        var clip = new ClipBuilder();
        Descent(clip, [64, 60], 0.15, new Envelope(0.012, 0.12, 0.18), new Envelope(0.012, 0.18, 0.4), 0.5, Timbre.Warm);
        return clip.ToPcm();
    }

    /// <summary>The cards pushed aside with a muffled thud, then a muted, drooping fall of short notes.</summary>
    public static short[] GameAbandoned()
    {
        var clip = new ClipBuilder();
        clip.AddNoise(0, new NoiseBand(600, 280, 0.9), 0.35, new Envelope(0.004, 0.03, 0.1), new NoiseSource(0xAB0));
        Descent(clip, [64, 60, 57], 0.15, new Envelope(0.008, 0.06, 0.14), new Envelope(0.008, 0.12, 0.36), 2, Timbre.Muted);
        return clip.ToPcm();
    }

    /// <summary>Two dice landing a moment apart, each bouncing ever quicker and softer as it settles.</summary>
    public static short[] DiceRoll()
    {
        var clip = new ClipBuilder();
        var noise = new NoiseSource(0xD1CE);
        DieBounces(clip, noise, 0, 1);
        DieBounces(clip, noise, 0.021, 0.8);
        return clip.ToPcm();
    }

    // Equal-tempered pitch of a MIDI note number (69 is A4 at 440 Hz).
    private static double Note(int midi) => 440 * Math.Pow(2, (midi - 69) / 12.0);

    private static void Slide(ClipBuilder clip, NoiseSource noise, double start, double gain, double fromHz, double toHz, double length)
    {
        clip.AddNoise(start, new NoiseBand(fromHz, toHz, 0.8), gain, new Envelope(0.018, 0.03, length), noise);
        clip.AddNoise(start + length - 0.015, new NoiseBand(1300, 1100, 1.5), 0.45 * gain, new Envelope(0.001, 0.008, 0.03), noise);
    }

    private static void Click(ClipBuilder clip, NoiseSource noise, double start, double hz, double gain)
    {
        clip.AddTone(start, hz, hz * 0.85, gain, new Envelope(0.0008, 0.007, 0.06), Timbre.Pure);
        clip.AddNoise(start, new NoiseBand(3000, 2500, 1.0), 0.35 * gain, new Envelope(0.0004, 0.003, 0.02), noise);
    }

    /// <summary>Plays the notes upwards, each louder than the last; returns when the top note starts.</summary>
    private static double Arpeggio(ClipBuilder clip, int[] notes, double spacing, double noteDecay, double topDecay)
    {
        double start = 0;
        for (int i = 0; i < notes.Length; i++)
        {
            start = i * spacing;
            double decay = i == notes.Length - 1 ? topDecay : noteDecay;
            double hz = Note(notes[i]);
            double gain = 0.7 + 0.3 * i / Math.Max(1, notes.Length - 1);
            clip.AddTone(start, hz, hz, gain, new Envelope(0.003, decay, decay * 3.5), Timbre.Chime);
        }

        return start;
    }

    /// <summary>Plays the notes downwards; the last one takes its own envelope and sags by <paramref name="lastSagSemitones"/>.</summary>
    private static void Descent(ClipBuilder clip, int[] notes, double spacing, Envelope note, Envelope last, double lastSagSemitones, Timbre timbre)
    {
        for (int i = 0; i < notes.Length; i++)
        {
            bool isLast = i == notes.Length - 1;
            double hz = Note(notes[i]);
            double endHz = isLast ? hz * Math.Pow(2, -lastSagSemitones / 12) : hz;
            clip.AddTone(i * spacing, hz, endHz, 1, isLast ? last : note, timbre);
        }
    }

    private static void DieBounces(ClipBuilder clip, NoiseSource noise, double start, double level)
    {
        double time = start;
        double interval = noise.Between(0.08, 0.1);
        for (int bounce = 0; bounce < 9; bounce++)
        {
            DiceHit(clip, noise, time, level);
            time += interval * noise.Between(0.8, 1.15);
            interval *= 0.76;
            level *= 0.78;
        }
    }

    private static void DiceHit(ClipBuilder clip, NoiseSource noise, double start, double level)
    {
        double ring = noise.Between(1900, 3600);
        clip.AddNoise(start, new NoiseBand(ring, ring * 0.9, 5), level, new Envelope(0.0004, 0.01, 0.045), noise);
        clip.AddNoise(start, new NoiseBand(5000, 5000, 0.7), 0.4 * level, new Envelope(0.0003, 0.002, 0.015), noise);
        double knock = noise.Between(700, 1100);
        clip.AddTone(start, knock, knock * 0.97, 0.35 * level, new Envelope(0.0005, 0.012, 0.045), Timbre.Pure);
    }
}
