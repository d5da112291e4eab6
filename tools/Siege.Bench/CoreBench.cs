/*
 * Measures what one engine frame costs in time and heap allocation, without a window. Run opens a
 * host on a throwaway data folder, lets Build fill the scene, then sends an unmeasured and a
 * measured loop through RunFrame and prints averages per frame. RunFrame replays the two stored
 * tweens when they are due and feeds the pointer, and only then steps the host, so that step sees
 * the new input. The Worker behaviours do their work inside the step.
 */
using System.Collections;
using System.Diagnostics;
using System.Numerics;
using Siege.Engine;

namespace Siege.Bench;

/// <summary>
/// Engine core under a steady load: scene objects whose behaviours work every frame, routines on shared wait tokens,
/// reusable endless tweens, a wobble sequence and a camera shake replayed now and then, and a scripted pointer.
/// Prints allocated bytes and CPU time per frame after a warm-up.
/// </summary>
public static class CoreBench
{
    private const int ObjectCount = 1000;
    private const int TweenCount = 200;
    /// <summary>
    /// One object in ten starts a routine, so 1000 objects give 100 of them.
    /// </summary>
    private const int RoutineEvery = 10;
    private const int WarmupFrames = 120;
    private const int MeasuredFrames = 600;

    public static int Run(string[] args)
    {
        var data = Directory.CreateTempSubdirectory("siege-bench-core-");
        try
        {
            using var host = new HeadlessHost(new RuntimeOptions { DataFolder = data.FullName, RandomSeed = 1 });
            var replays = Build(host.Runtime);
            // Both loops count from 0. As 120 is a multiple of the 60-frame pointer cycle, the
            // measured loop starts with a press after a finished cycle; a warm-up of 75 frames
            // would end mid-drag and press again without a release.
            for (var frame = 0; frame < WarmupFrames; frame++) RunFrame(host, replays, frame);

            // Collecting the garbage of setup and warm-up here keeps its cost out of the timed
            // loop. The byte counter covers this thread alone and is cumulative, so a collection
            // does not lower it.
            GC.Collect();
            GC.WaitForPendingFinalizers();
            var before = GC.GetAllocatedBytesForCurrentThread();
            var started = Stopwatch.GetTimestamp();
            for (var frame = 0; frame < MeasuredFrames; frame++) RunFrame(host, replays, frame);
            var elapsed = Stopwatch.GetElapsedTime(started);
            var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

            var tweens = host.Runtime.Tweens;
            Console.WriteLine($"objects: {ObjectCount}  tweens: {tweens.TweenCount}  sequences: {tweens.SequenceCount}  routines: {host.Runtime.Routines.Count}  frames: {MeasuredFrames}");
            Console.WriteLine($"alloc_bytes_per_frame: {allocated / (double)MeasuredFrames:0.##}");
            Console.WriteLine($"frame_cpu_us: {elapsed.TotalMicroseconds / MeasuredFrames:0.0}");
            return 0;
        }
        finally
        {
            // The host is declared inside the try block, so it is disposed before its data folder
            // is deleted.
            data.Delete(recursive: true);
        }
    }

    private static void RunFrame(HeadlessHost host, (Tween Wobble, Tween Shake) replays, int frame)
    {
        // Wobble restarts at frames 0, 60, 120 and shake at 45, 135, 225, so the two restarts
        // never share a frame.
        if (frame % 60 == 0) replays.Wobble.Restart();
        if (frame % 90 == 45) replays.Shake.Restart();
        DriveInput(host.Input, frame);
        host.Step();
    }

    private static (Tween Wobble, Tween Shake) Build(Runtime runtime)
    {
        runtime.Tweens.SetCapacity(TweenManager.DefaultTweenCapacity, TweenManager.DefaultSequenceCapacity);
        var root = new SceneObject("level");
        for (var i = 0; i < ObjectCount; i++)
        {
            var obj = new SceneObject($"block {i}", root.Transform);
            obj.Transform.LocalPosition = new Vector3(i % 40, i / 40, 0f);
            obj.AddComponent(new Worker(i % RoutineEvery == 0));
            // The Worker has to be on the object already, because one kind of tween looks it up as
            // its target.
            if (i < TweenCount) AddTween(obj.Transform, i);
        }

        var fork = new SceneObject("fork").Transform;
        var wobble = Tween.Sequence();
        foreach (var angle in stackalloc float[] { -15f, 15f, -10f, 10f, -5f, 5f, 0f })
            wobble.Append(fork.DOLocalRotate(new Vector3(0f, 0f, angle), 0.1f));
        // Without auto-kill the finished sequence stays usable for the next Restart, and the pause
        // leaves the first start to RunFrame.
        wobble.SetAutoKill(false).SetId(1).Pause();

        var camera = new SceneObject("camera").Transform;
        var shake = camera.DOShakeRotation(0.7f, new Vector3(3f, 0f, 3f), 50, 90f).SetAutoKill(false).SetId(1).Pause();
        return (wobble, shake);
    }

    private static void AddTween(Transform transform, int i)
    {
        // The index picks length and kind: i = 9 gives 0.4 + 2 * 0.1 = 0.6 s and case 1, the scale
        // tween.
        var duration = 0.4f + i % 7 * 0.1f;
        Tween tween = (i % 4) switch
        {
            0 => transform.DOLocalMoveY(transform.LocalPosition.Y + 1f, duration).SetEase(Ease.InOutSine),
            1 => transform.DOScale(new Vector3(0.93f, 1f, 1f), duration).SetEase(Ease.Linear),
            2 => transform.DOLocalRotateZ(-15f, duration).SetEase(Ease.OutBounce),
            _ => Tween.To(transform.SceneObject.GetComponent<Worker>()!, static w => w.Glow, static (w, g) => w.Glow = g, 1f, duration),
        };
        tween.SetAutoKill(false).SetLoops(-1, LoopType.Yoyo).SetId(1);
    }

    private static void DriveInput(ScriptedInput input, int frame)
    {
        // Press at phase 0, drag through phase 29, which ends at (284, 242), release at 30, then
        // idle until the cycle repeats.
        var phase = frame % 60;
        if (phase == 0) input.Press(new Vector2(400f, 300f));
        else if (phase < 30) input.MoveTo(new Vector2(400f - phase * 4f, 300f - phase * 2f));
        else if (phase == 30) input.Release();
    }

    /// <summary>A behaviour with a little per-frame work, the way level objects have.</summary>
    private sealed class Worker(bool staged) : Behaviour
    {
        private static readonly WaitForSeconds Pause = new(0.25f);
        private float _spin;

        public float Glow { get; set; }
        public int Beats { get; private set; }

        protected override void Start()
        {
            if (staged) StartRoutine(Beat());
        }

        protected override void Update()
        {
            _spin += Time.DeltaTime * 30f;
            if (Input.GetMouseButton(0) && Input.MousePosition.X > 0f) _spin -= 0.5f;
            if (_spin > 360f) _spin -= 360f;
        }

        private IEnumerator Beat()
        {
            // The loop has no exit, which keeps the number of live routines constant during the
            // measurement.
            while (true)
            {
                yield return Pause;
                Beats++;
                yield return null;
            }
        }
    }
}
