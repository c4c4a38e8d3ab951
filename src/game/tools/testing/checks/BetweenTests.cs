using TestSystem;

namespace InBetween;

/// <summary>
/// A promise resolves once every tween before it has ended, and another animation can be chained to it.
/// </summary>
public sealed class BetweenTests : TestBehavior
{
    protected override void Start()
    {
        base.Start();
        float first = 0, second = 0, third = 0;
        PassAfter(new Between()
            .Append(Tween.To(() => first, value => first = value, 1, 0.25f))
            .Join(Tween.To(() => second, value => second = value, 1, 0.15f))
            .Promise()
            .Then(() => Assert(first == 1 && second == 1))
            .Then(() => new Between(Tween.To(() => third, value => third = value, 1, 0.1f)).Promise())
            .Then(() => Assert(third == 1)));
    }
}
