namespace TwentyNine.Desktop.Sound;

/// <summary>
/// A band-pass state-variable filter in its trapezoidal form, which stays stable while its centre
/// is swept. The output is scaled to unity gain at the centre, so narrow and wide bands of the same
/// noise can be mixed by ear.
/// </summary>
internal struct BandFilter
{
    private double _k;
    private double _a1;
    private double _a2;
    private double _a3;
    private double _state1;
    private double _state2;

    /// <summary>Moves the band; cheap enough to call every few samples during a sweep, keeping the signal state.</summary>
    public void Tune(double centreHz, double q)
    {
        double g = Math.Tan(Math.PI * centreHz / ClipSynth.SampleRate);
        _k = 1.0 / q;
        _a1 = 1.0 / (1.0 + g * (g + _k));
        _a2 = g * _a1;
        _a3 = g * _a2;
    }

    public double Process(double input)
    {
        double v3 = input - _state2;
        double v1 = _a1 * _state1 + _a2 * v3;
        double v2 = _state2 + _a2 * _state1 + _a3 * v3;
        _state1 = 2.0 * v1 - _state1;
        _state2 = 2.0 * v2 - _state2;
        return _k * v1;
    }
}
