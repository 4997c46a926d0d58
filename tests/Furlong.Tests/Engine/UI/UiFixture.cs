namespace Furlong.Tests;

/// <summary>A host of its own with a canvas to put things on.</summary>
public abstract class UiFixture(Player player) : IDisposable
{
    protected UiFixture()
        : this(new Player()) { }

    protected Player Player => player;

    public void Dispose()
    {
        player.Dispose();
        GC.SuppressFinalize(this);
    }

    protected SceneObject Show(params SceneObject[] content)
    {
        var canvas = Stage.Add(Ui.Canvas(1000, content));
        player.Step();
        return canvas;
    }

    protected static SceneObject Block(float width, float height) => Ui.Box(Color.White).Size(width, height);

    protected static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 0.01f, $"Expected {expected} but found {actual}");
}
