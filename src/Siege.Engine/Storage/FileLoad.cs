namespace Siege.Engine;

/// <summary>
/// What <see cref="AtomicFile.Load{T}"/> found: the parsed value (default when there was no usable copy), and whether
/// a copy exists that could not be read, which its owner must then leave alone instead of writing over it.
/// </summary>
public readonly record struct FileLoad<T>(T? Value, bool Unreadable);
