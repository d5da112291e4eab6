namespace Siege.Game.Saves;

/// <summary>What a batch needs of a store: where it writes and the bytes of its record now.</summary>
internal interface IBatchedStore
{
    string PathFile { get; }
    bool FileUnreadable { get; }
    byte[] EncodeData();
}
