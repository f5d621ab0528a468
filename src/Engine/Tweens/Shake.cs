/*
 * Picks random offsets once, in the constructor, and At eases from one to the next as progress
 * runs from 0 to 1.
 */
namespace Brelvanto.Engine;

/// <summary>Offsets that swing to roughly opposite sides, from rest back to rest.</summary>
internal sealed class Shake
{
    private readonly Vector3[] _offsets;

    public Shake(float seconds, Vector3 strength, int vibrato, float randomness, bool fadeOut)
    {
        // The first and last offsets stay zero, so it takes two swings to move at all.
        var swings = Math.Max(2, (int)(vibrato * seconds));
        _offsets = new Vector3[swings + 1];
        var angle = Rng.Range(0f, 360f);
        for (var i = 1; i < swings; i++)
        {
            angle += 180 + Rng.Range(-randomness, randomness);
            var direction = Vector3.Normalize(new Vector3(Maths.Direction(angle), strength.Z == 0 ? 0 : i % 2 * 2 - 1));
            // With 5 swings the fade gives 1, 0.8, 0.6 and 0.4.
            _offsets[i] = direction * strength * (fadeOut ? 1 - (i - 1f) / swings : 1);
        }
    }

    public Vector3 At(float progress)
    {
        var position = Maths.Clamp01(progress) * (_offsets.Length - 1);
        // At progress 1 the position is the last index; the cap keeps swing + 1 inside the array.
        var swing = Math.Min((int)position, _offsets.Length - 2);
        return Vector3.Lerp(_offsets[swing], _offsets[swing + 1], Ease.OutQuad.At(position - swing));
    }
}
