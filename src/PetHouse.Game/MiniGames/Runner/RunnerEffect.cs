using System.Numerics;
using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering;

namespace PetHouse.Game.MiniGames.Runner;

/// <summary>
/// A short-lived picture (a puff of dust, a sparkle, a burst of stars) that grows, drifts up and
/// fades out. It waits inactive until first played; after that it stays in the scene, unseen between
/// plays, so that bringing it back costs nothing.
/// </summary>
public sealed class RunnerEffect : Component
{
    public float life = 0.4f;
    public float growth = 0.6f;
    public float rise = 0.6f;
    /// <summary>How far it moves left a second: dust stays on the ground as it runs past.</summary>
    public float drift;
    private float _age;
    private Vector3 _start;
    private float _size = 1;
    private SpriteRenderer? _sprite;
    private PrefabSound? _sound;

    protected override void Awake()
    {
        _sprite = GetComponent<SpriteRenderer>();
        _sound = GetComponent<PrefabSound>();
        _size = Transform.LocalScale.X;
    }

    /// <summary>Plays the effect from the start at a place; the first time, its object comes into the scene and its sound plays as it is created.</summary>
    public void PlayAt(Vector3 position)
    {
        Transform.LocalPosition = position;
        _start = position;
        _age = 0;
        if (!GameObject.ActiveSelf) GameObject.SetActive(true);
        else _sound?.PlayAgain();
        Show(0);
    }

    protected override void Update()
    {
        if (_age >= life) return;
        _age += Time.DeltaTime;
        Show(MathF.Min(1, _age / life));
    }

    private void Show(float t)
    {
        Transform.LocalPosition = _start + new Vector3(-drift * _age, rise * t, 0);
        float scale = _size * (1 + growth * t);
        Transform.LocalScale = new Vector3(scale, scale, 1);
        if (_sprite is not null) _sprite.Color = Color.White.WithAlpha(t >= 1 ? 0 : 1 - t * t);
    }
}
