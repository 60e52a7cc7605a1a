using System.Numerics;
using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering;

namespace PetHouse.Game.MiniGames.Runner;

/// <summary>A short-lived picture (a puff of dust, a sparkle, a burst of stars) that grows, drifts up and fades, then puts itself away for the pool.</summary>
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

    protected override void Awake()
    {
        _sprite = GetComponent<SpriteRenderer>();
        _size = Transform.LocalScale.X;
    }

    protected override void OnEnable()
    {
        _age = 0;
        _start = Transform.LocalPosition;
        Show(0);
    }

    protected override void Update()
    {
        _age += Time.DeltaTime;
        if (_age >= life)
        {
            GameObject.SetActive(false);
            return;
        }
        Show(_age / life);
    }

    private void Show(float t)
    {
        Transform.LocalPosition = _start + new Vector3(-drift * _age, rise * t, 0);
        float scale = _size * (1 + growth * t);
        Transform.LocalScale = new Vector3(scale, scale, 1);
        if (_sprite is not null) _sprite.Color = Color.White.WithAlpha(1 - t * t);
    }
}
