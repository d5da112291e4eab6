/*
 * Pairs a main renderer with a child renderer for eyes, so moving, turning, scaling or hiding the
 * root carries both. EditorView keeps instances and calls Show again with a full new state, which
 * also reactivates a hidden one.
 */
using System.Numerics;
using Siege.Engine;

namespace Siege.Game.Editor;

/// <summary>One drawn piece of the editor's table: a picture, and eyes for the enemies and characters.</summary>
internal sealed class PieceSprite
{
    private readonly SpriteRenderer _main;
    private readonly SpriteRenderer _eyes;

    public PieceSprite(string name, Transform parent)
    {
        Root = new SceneObject(name, parent);
        _main = Root.AddComponent(new SpriteRenderer());
        _eyes = new SceneObject("Eyes", Root.Transform).AddComponent(new SpriteRenderer());
    }

    public SceneObject Root { get; }

    public void Show(Sprite sprite, Sprite? eyes, int order, Vector2 at, float degrees, Vector3 scale, Color tint)
    {
        if (!Root.ActiveSelf) Root.SetActive(true);
        _main.Sprite = sprite;
        _main.SortingOrder = order;
        _main.Color = tint;
        // Switched both ways because a reused sprite may have shown eyes before; when present they
        // take order + 1, just above their own body.
        _eyes.Enabled = eyes is not null;
        if (eyes is not null)
        {
            _eyes.Sprite = eyes;
            _eyes.SortingOrder = order + 1;
        }
        Root.Transform.LocalPosition = new Vector3(at, 0f);
        Root.Transform.LocalEulerAngles = new Vector3(0f, 0f, degrees);
        Root.Transform.LocalScale = scale;
    }

    public void Hide()
    {
        if (Root.ActiveSelf) Root.SetActive(false);
    }
}
