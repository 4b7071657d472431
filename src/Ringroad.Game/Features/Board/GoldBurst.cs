using System.Numerics;
using Ringroad.Engine;
using Ringroad.Engine.Rendering;
using Ringroad.Engine.Tweening;

namespace Ringroad.Game;

/// <summary>A burst of gold coins thrown out from its object and fading as they fall: the lap's payout sparkle.</summary>
public sealed class GoldBurst : Behaviour
{
    public Sprite? sprite;
    public int count = 8;
    public float radius = 0.9f;
    public float coinSize = 0.32f;
    public float duration = 0.55f;
    public int sortingOrder = BoardPrefabs.EffectOrder;

    private SpriteRenderer[]? _coins;
    private Action[] _landed = [];

    public bool IsPlaying { get; private set; }

    /// <summary>Throws every coin again from the centre; coins still flying start over.</summary>
    public void Play()
    {
        _coins ??= MakeCoins();
        var random = Host.Random;
        IsPlaying = true;
        for (int i = 0; i < _coins.Length; i++)
        {
            var coin = _coins[i];
            var t = coin.Transform;
            Host.Tweens.Kill(t);
            Host.Tweens.Kill(coin);
            // One coin per slice of the circle, jittered inside its slice, so the spray never bunches.
            float angle = MathF.Tau * (i + random.Value()) / _coins.Length;
            var to = new Vector3(MathF.Cos(angle), MathF.Sin(angle), 0) * radius * (0.7f + 0.3f * random.Value());
            t.LocalPosition = Vector3.Zero;
            t.LocalScale = new Vector3(0.6f, 0.6f, 1);
            t.LocalRotation = random.Range(-30f, 30f);
            coin.Alpha = 1;
            coin.GameObject.SetActive(true);
            Host.Tweens.LocalMove(t, to, duration).SetEase(Ease.OutCubic);
            Host.Tweens.Scale(t, Vector3.One, duration * 0.4f).SetEase(Ease.OutBack);
            Host.Tweens.Fade(coin, 0, duration * 0.45f).SetDelay(duration * 0.55f).SetEase(Ease.InQuad).OnComplete(_landed[i]);
        }
    }

    private SpriteRenderer[] MakeCoins()
    {
        var art = sprite ?? PieceArt.Coin;
        var coins = new SpriteRenderer[Math.Max(1, count)];
        _landed = new Action[coins.Length];
        for (int i = 0; i < coins.Length; i++)
        {
            int k = i;
            // Made once: a lap pays often, and the coins' ends should not allocate each time.
            _landed[i] = () =>
            {
                coins[k].GameObject.SetActive(false);
                if (k == coins.Length - 1) IsPlaying = false;
            };
            var go = new GameObject(Host, "coin-" + i, Transform);
            var r = go.AddComponent<SpriteRenderer>();
            PieceArt.Show(r, art, coinSize);
            r.OrderInLayer = sortingOrder;
            go.SetActive(false);
            coins[i] = r;
        }
        return coins;
    }
}
