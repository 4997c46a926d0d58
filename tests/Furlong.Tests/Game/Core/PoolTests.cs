/*
 * Checks how pooled objects are handed out, taken back and replaced, by ResourceHelper and by
 * PoolHelper. Both tests use the one template in the player's content, a scene object at x = 1
 * that carries a PoolObject, and step the player where a creation or destruction has to take
 * effect.
 */
namespace Furlong.Tests;

public sealed class PoolTests : IDisposable
{
    private readonly Player _player = CoreRig.WithContent(catalog =>
        catalog.AddTemplate(
            "Things/Coin",
            () => new SceneObject { LocalPosition = Vector3.UnitX }.With(new PoolObject())
        )
    );

    public void Dispose() => _player.Dispose();

    [Fact]
    public void A_disposed_instance_is_used_again_and_a_destroyed_one_is_not()
    {
        var resources = CoreRig.Spawn(new ResourceHelper());
        var coin = Assert.IsType<PoolObject>(resources.instantate<PoolObject>("Things/Coin"));
        Assert.Equal(Vector3.UnitX, coin.Owner.Position);
        coin.Dispose();
        // The same instance comes back although a different method asks for it, now placed at zero
        // and not at the template's x = 1.
        Assert.Same(coin, resources.instantateUI<PoolObject>("Things/Coin"));
        Assert.Equal(Vector3.Zero, coin.Owner.Position);

        coin.Dispose();
        resources.ClearChildren();
        _player.Step();
        Assert.True(resources.instantate<PoolObject>("Things/Coin").Exists());
        Assert.Null(resources.instantateUI3D<PoolObject>("Things/Coin"));
        Assert.Null(resources.instantate<PoolObject>("Things/Nothing"));
    }

    [Fact]
    public void A_pool_fills_up_to_its_limit_and_replaces_what_was_destroyed()
    {
        var pools = CoreRig.Spawn(new PoolHelper());
        pools.createPool("Things/Coin", initCount: 1, maxCount: 2, isAsync: true);
        Assert.Null(pools.pop<PoolObject>("Coin"));
        _player.Step();

        // Three pops are made against a maxCount of 2. OfType drops the null of a refused pop, so
        // the count is the number handed out.
        var coins = Enumerable.Range(0, 3).Select(_ => pools.pop<PoolObject>("Coin")).OfType<PoolObject>().ToList();
        Assert.Equal(2, coins.Count);

        pools.Dispose();
        coins.ForEach(coin => coin.Owner.Destroy());
        _player.Step();
        // Both coins handed out are destroyed by now, so a shown one has to be a replacement.
        Assert.True(pools.pop<PoolObject>("Coin") is { Owner.IsShown: true });
    }
}
