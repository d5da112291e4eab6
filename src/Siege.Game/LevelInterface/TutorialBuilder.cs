using Siege.Engine;
using Siege.Game.Content;
using Siege.Game.Levels;

namespace Siege.Game.LevelInterface;

/// <summary>The tutorial in the world: its holder with <see cref="TutorialGame"/>, the picture, and the hand on the picture.</summary>
internal static class TutorialBuilder
{
    /// <summary>Scale of the picture and its hand, large enough to read beside the slingshot in the level's wide view.</summary>
    public const float PictureScale = 2.5f;

    public static TutorialGame Build(Transform? parent, ISpriteSource art, LevelManagerSo levelManager, int sortingOrder)
    {
        var holder = new SceneObject("Tutorial", parent);
        var picture = new SceneObject("TutorialPicture", holder.Transform).AddComponent<SpriteRenderer>();
        picture.SortingOrder = sortingOrder;
        picture.Transform.LocalScale = new System.Numerics.Vector3(PictureScale, PictureScale, 1f);
        var hand = new SceneObject("TutorialHand", picture.Transform).AddComponent<SpriteRenderer>();
        hand.Sprite = art.Get("tutorial_hand");
        hand.SortingOrder = sortingOrder + 1;
        picture.SceneObject.SetActive(false);
        return holder.AddComponent(new TutorialGame(picture, hand, levelManager));
    }
}
