namespace Siege.Art.Sounds;

/// <summary>A feedback echo mixed into a buffer. On a loop the echoes run round the seam, so the loop stays seamless.</summary>
internal static class FeedbackEcho
{
    public static void Apply(ClipBuffer buffer, float delaySeconds, float feedback, float wet, float damping = 0.3f)
    {
        var delay = ClipBuffer.Frames(delaySeconds);
        var length = buffer.Length;
        var dry = (float[])buffer.Data.Clone();
        var echo = new float[length];
        var passes = buffer.Loops ? 2 : 1;
        var low = 0f;
        for (var pass = 0; pass < passes; pass++)
        {
            for (var i = 0; i < length; i++)
            {
                var from = i - delay;
                float delayed;
                if (from >= 0) delayed = dry[from] + feedback * echo[from];
                else if (buffer.Loops) delayed = dry[from + length] + feedback * echo[from + length];
                else delayed = 0f;
                low += (delayed - low) * (1f - damping);
                echo[i] = low;
            }
        }
        for (var i = 0; i < length; i++) buffer.Data[i] = dry[i] + wet * echo[i];
    }
}
