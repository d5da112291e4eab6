/*
 * Checks at which starts a review is asked for and how the stored start counter moves, first
 * against a recording store double on a bare headless host, then through a full boot to the menu
 * with a real dialog. Each test class keeps one data location per test case, since xUnit builds a
 * new instance for each, so runs within a test share the counter and separate tests do not. Run
 * attaches the controller and alternates frame steps with AnswerAll, then reports the calls made
 * and the stored count. RunFinding seeds the counter, boots to the menu and hands back a live run
 * that the caller disposes.
 */
using Siege.Engine;
using Siege.Game.Services;
using Siege.Tests.Game.Startup;
using Xunit;

namespace Siege.Tests.Game.Services;

public sealed class ReviewControllerTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("siege-review-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    /// <summary>Answers each step a frame later, as a store would, and records what was asked.</summary>
    private sealed class RecordingReviews(bool requestFails = false) : IReviewService
    {
        /// <summary>
        /// Operations handed out and not yet answered. A launch is queued with null info because
        /// its success carries no data.
        /// </summary>
        private readonly List<(ReviewOperation Operation, ReviewInfo? Info)> _pending = new();

        public int Requests { get; private set; }
        public int Launches { get; private set; }

        public ReviewOperation RequestReviewFlow()
        {
            Requests++;
            // The failed operation is returned already finished and is not queued, so AnswerAll
            // has nothing to complete for it.
            if (requestFails) return ReviewOperation.Failed(ReviewErrorCode.ServiceUnavailable);
            var operation = new ReviewOperation();
            _pending.Add((operation, new ReviewInfo(new Uri("https://store.example/siege"))));
            return operation;
        }

        public ReviewOperation LaunchReviewFlow(ReviewInfo reviewInfo)
        {
            Launches++;
            var operation = new ReviewOperation();
            _pending.Add((operation, null));
            return operation;
        }

        public void AnswerAll()
        {
            // Copied and cleared before answering: if completing a request leads straight to
            // LaunchReviewFlow, that call adds to _pending, which would break a loop over the list
            // itself, and a later Clear would drop the new operation unanswered.
            var answering = _pending.ToArray();
            _pending.Clear();
            foreach (var (operation, info) in answering) operation.Succeed(info);
        }
    }

    /// <summary>One application run: a fresh runtime over the same data folder, so the counter comes from prefs.json.</summary>
    private (int Requests, int Launches, int Stored) Run(bool requestFails = false)
    {
        using var host = new HeadlessHost(new RuntimeOptions { DataFolder = _folder });
        var reviews = new RecordingReviews(requestFails);
        new SceneObject("Review").AddComponent<ReviewController>().Init(() => reviews);
        // AnswerAll follows the step, so an operation asked for during a step is still open when
        // that step ends. Five rounds leave room for the request and then the launch to be
        // answered.
        for (var frame = 0; frame < 5; frame++)
        {
            host.Step();
            reviews.AnswerAll();
        }
        // The fallback of -1 tells a counter that was never written apart from a real count.
        return (reviews.Requests, reviews.Launches, host.Runtime.Prefs.GetInt(ReviewController.REVIEW_COUNT_KEY, -1));
    }

    [Fact]
    public void The_prompt_comes_at_the_fifth_and_seventh_start_and_the_counter_stops_at_8()
    {
        var prompted = new List<int>();
        var stored = new List<int>();
        // Each Run reopens the same folder, so the count carries over: start 5 stores 5 and
        // prompts, start 8 stores 8, and starts 9 and 10 leave it at 8.
        for (var start = 1; start <= 10; start++)
        {
            var (requests, launches, count) = Run();
            Assert.Equal(requests, launches);
            if (launches > 0) prompted.Add(start);
            stored.Add(count);
        }
        Assert.Equal([5, 7], prompted);
        Assert.Equal([1, 2, 3, 4, 5, 6, 7, 8, 8, 8], stored);
    }

    [Fact]
    public void A_failed_request_launches_nothing_and_still_counts_the_start()
    {
        // The block disposes this host before Run opens another over the same folder. Seeding 4
        // makes the next start the fifth, which does ask.
        using (var host = new HeadlessHost(new RuntimeOptions { DataFolder = _folder }))
            host.Runtime.Prefs.SetInt(ReviewController.REVIEW_COUNT_KEY, 4);
        var (requests, launches, stored) = Run(requestFails: true);
        Assert.Equal(1, requests);
        Assert.Equal(0, launches);
        Assert.Equal(5, stored);
    }
}

public sealed class ReviewDialogTests : IDisposable
{
    private readonly BootWorld _world = new();

    public void Dispose() => _world.Dispose();

    /// <summary>A run that finds <paramref name="stored"/> in the counter, with consent already answered.</summary>
    private BootRun RunFinding(int stored, string storePage = BootRun.StorePage)
    {
        // Without a stored answer the consent dialog would come up over the menu, and run.Dialog
        // could no longer be read as the review prompt alone.
        _world.SetPreference(LocalConsentService.CONSENT_KEY, LocalConsentService.Declined);
        _world.SetPreference(ReviewController.REVIEW_COUNT_KEY, stored);
        var run = _world.Run(storePage);
        // A full second before the menu without a dialog shows that the prompt waits for the menu
        // and not just for time to pass.
        run.StepSeconds(1f);
        Assert.Null(run.Dialog);
        run.BootToMenu();
        run.Step(3);
        return run;
    }

    [Fact]
    public void The_fifth_start_shows_the_review_dialog_over_the_menu_and_rate_opens_the_store_page()
    {
        using var run = RunFinding(4);
        var dialog = Assert.IsType<ReviewDialog>(run.Dialog);
        // Play lies under the open dialog, so this press must not reach it.
        run.Click(run.Play);
        Assert.Equal(0, run.PlayClicks);

        run.Click(dialog.ButtonRate);
        Assert.Equal([BootRun.StorePage], run.OpenedUrls);
        run.StepSeconds(1f);
        Assert.Null(run.Dialog);
        Assert.Equal(5, run.Runtime.Prefs.GetInt(ReviewController.REVIEW_COUNT_KEY));
        Assert.Contains(run.Heard, h => h.Index == 0);
    }

    [Fact]
    public void The_seventh_start_asks_again_and_not_now_opens_nothing()
    {
        using var run = RunFinding(6);
        var dialog = Assert.IsType<ReviewDialog>(run.Dialog);
        run.Click(dialog.ButtonLater);
        run.StepSeconds(1f);
        Assert.Null(run.Dialog);
        Assert.Empty(run.OpenedUrls);
        run.Click(run.Play);
        Assert.Equal(1, run.PlayClicks);
    }

    /// <summary>
    /// A stored 5 makes this the sixth start, between the two prompts. A stored 4 makes it the
    /// fifth, so there only the address scheme can hold the dialog back. The counter advances in
    /// all three cases.
    /// </summary>
    [Theory]
    [InlineData(5, BootRun.StorePage)]
    [InlineData(4, "ftp://store.example/siege")]
    [InlineData(4, "javascript:alert(1)")]
    public void No_dialog_on_other_starts_or_without_a_web_store_page(int stored, string storePage)
    {
        using var run = RunFinding(stored, storePage);
        run.StepSeconds(1f);
        Assert.Null(run.Dialog);
        Assert.Empty(run.OpenedUrls);
        Assert.Equal(stored + 1, run.Runtime.Prefs.GetInt(ReviewController.REVIEW_COUNT_KEY));
    }
}
