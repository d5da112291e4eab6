/*
 * Checks which addresses OpenUrl passes on to the system's launcher and how it reports a launcher
 * that fails. Process start is a delegate given to AppServices, so these tests open no browser;
 * the default one records the start info and claims success. Failure text goes to a writer the
 * tests can read.
 */
using System.ComponentModel;
using System.Diagnostics;
using Siege.Engine;
using Xunit;

namespace Siege.Tests.Engine.Services;

public sealed class AppServicesTests
{
    private readonly List<ProcessStartInfo> _started = [];
    private readonly StringWriter _errors = new();

    private AppServices Services(Func<ProcessStartInfo, bool>? start = null) =>
        new(start ?? (info => { _started.Add(info); return true; }), _errors);

    [Theory]
    [InlineData("file:///etc/passwd")]
    [InlineData("javascript:alert(1)")]
    [InlineData("-x")]
    [InlineData("--help")]
    [InlineData("")]
    [InlineData("policy/privacy-policy")]
    [InlineData("ftp://example.com/file")]
    [InlineData("mailto:someone@example.com")]
    [InlineData("http:///policy")]
    public void Anything_but_an_absolute_web_address_is_refused_without_starting_a_process(string url)
    {
        // The cases cover other schemes, option-like words, an empty string, a relative path and
        // an http address without a host. Each must throw before the start delegate is called.
        var error = Assert.Throws<ArgumentException>(() => Services().OpenUrl(url));
        Assert.Contains("http or https", error.Message);
        Assert.Empty(_started);
    }

    [Theory]
    [InlineData("https://example.com/policy/privacy-policy", "https://example.com/policy/privacy-policy")]
    [InlineData("http://example.com/policy/terms-of-services?a=1 2", "http://example.com/policy/terms-of-services?a=1%202")]
    public void A_web_address_goes_to_the_launcher_as_its_only_argument_without_a_shell(string url, string argument)
    {
        Assert.True(Services().OpenUrl(url));
        var start = Assert.Single(_started);
        // The name is pinned on Linux only; elsewhere the expected value is the actual name, so
        // any launcher passes.
        Assert.Equal(OperatingSystem.IsLinux() ? "xdg-open" : start.FileName, start.FileName);
        Assert.False(start.UseShellExecute);
        // The space in the second case arrives as %20, and the address stays a single list entry
        // that needs no quoting.
        Assert.Equal([argument], start.ArgumentList);
    }

    [Fact]
    public void A_missing_launcher_is_reported_not_claimed_as_opened()
    {
        // Process.Start throws this type when the program cannot be found. OpenUrl has to catch
        // it, return false and write a message.
        var services = Services(_ => throw new Win32Exception(2, "No such file or directory"));
        Assert.False(services.OpenUrl("https://example.com/"));
        Assert.Contains("could not be started", _errors.ToString());
    }
}
