using Siege.Engine;
using Siege.Game.Content;
using Siege.Game.Saves;
using Siege.Game.Utilities;

namespace Siege.Game.Levels;

/// <summary>
/// The collectable pool: places the current level's collectables, each in its slot, except the slots that a won run
/// of this level collected before (the levels save record keeps them), which stay hidden. A scene opened straight
/// at a level, with no levels record loaded, shows every slot.
/// </summary>
public sealed class PoolCollectablesSo : PoolObjectsBaseSo<Collectable, CollectableSo>
{
    public PoolCollectablesSo(MaterialPoolSettings settings, LevelManagerSo levelManagerSO, IReadOnlyList<CollectableSo> types)
        : base(settings, levelManagerSO, types)
    {
        Material = settings.Material;
    }

    /// <summary>The material of the item and its glow.</summary>
    public Material Material { get; }

    protected override int Intances => Collectables.Length;

    private DataLevelCollectables[] Collectables => _levelManagerSO.LevelsSo[Level.LevelCurrent].DataLevelsCollectables;

    public override void NextLevel() => NextLevelBase();

    public override void Restart() => RestartBase();

    protected override void ForObjects()
    {
        var entries = Collectables;
        var saved = _levelManagerSO.OwnLevel is null && DataSaver<DataSaveLevels>.HasInstance ? DataSaver<DataSaveLevels>.Instance.Data.Collectables[Level.LevelCurrent].Collectables : [];
        for (var i = 0; i < entries.Length; i++)
        {
            if (i < saved.Length && saved[i]) continue;
            var entry = entries[i];
            var collectable = this[i];
            collectable.SpriteRenderer.SharedMaterial = Material;
            collectable.SpriteRendererEffect.SharedMaterial = Material;
            collectable.TransformGS.LocalPosition = entry.Position;
            collectable.CollectableSo = types[entry.Type];
            collectable.CandyCollectable = i;
            collectable.Entry();
            collectable.SceneObject.SetActive(true);
        }
    }
}
