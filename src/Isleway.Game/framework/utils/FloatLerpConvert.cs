/*
 * Holds four mutable bounds, set by the constructor and replaced in pairs by SetInput and
 * SetOutput; Lerp reads them afresh on every call, so a change affects later results only.
 */
namespace KxFramework.Core;

/// <summary>Remembers an input range and an output range and remaps values between them, clamped.</summary>
public class FloatLerpConvert
{
    public float input_min;
    public float input_max;
    public float output_min;
    public float output_max;

    public FloatLerpConvert(float _input_min, float _input_max, float _output_min, float _output_max)
    {
        input_min = _input_min;
        input_max = _input_max;
        output_min = _output_min;
        output_max = _output_max;
    }

    public void SetInput(float _min, float _max)
    {
        input_min = _min;
        input_max = _max;
    }

    public void SetOutput(float _min, float _max)
    {
        output_min = _min;
        output_max = _max;
    }

    /// <summary>
    /// Argument order matters: all five are floats, so swapping the input and output pairs would
    /// still compile.
    /// </summary>
    public float Lerp(float _v) => MathTools.Lerp(input_min, input_max, output_min, output_max, _v);
}
