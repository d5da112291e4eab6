namespace Siege.Engine;

/// <summary>Application-level operations: quitting and opening a web page.</summary>
public sealed class AppServices
{
    public bool QuitRequested { get; private set; }

    public void Quit() => QuitRequested = true;
}
