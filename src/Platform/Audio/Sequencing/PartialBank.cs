namespace Chairside.Platform.Audio.Sequencing;

/// <summary>The partials of one sounding note, each a rotating phasor that also fades by its damping.</summary>
sealed class PartialBank
{
    readonly double[] real;
    readonly double[] imaginary;
    readonly double[] stepCos;
    readonly double[] stepSin;
    readonly double[] fade;

    public PartialBank(Partial[] partials, float frequency, int sampleRate, float damping, float totalAmplitude)
    {
        var count = partials.Length;
        (real, imaginary, stepCos, stepSin, fade) = (new double[count], new double[count], new double[count], new double[count], new double[count]);
        for (var k = 0; k < count; k++)
        {
            var step = 2.0 * Math.PI * frequency * partials[k].Ratio / sampleRate;
            // The phasor's length is the partial's amplitude; its imaginary part is the sine that is heard.
            real[k] = totalAmplitude > 0f ? partials[k].Amplitude / totalAmplitude : 0.0;
            (stepCos[k], stepSin[k]) = (Math.Cos(step), Math.Sin(step));
            fade[k] = Math.Exp(-damping * partials[k].Ratio / sampleRate);
        }
    }

    /// <summary>The sum of the partials at this sample; then moves on one sample.</summary>
    public double Next()
    {
        var sum = 0.0;
        for (var k = 0; k < real.Length; k++)
        {
            sum += imaginary[k];
            var re = (real[k] * stepCos[k] - imaginary[k] * stepSin[k]) * fade[k];
            imaginary[k] = (real[k] * stepSin[k] + imaginary[k] * stepCos[k]) * fade[k];
            real[k] = re;
        }
        return sum;
    }
}
