/*
 * Casts rays from the origin over a stage of boxes and checks by name which box is hit.
 */
namespace Plumora.Engine.Tests;

public class RayTests : EmptyStage
{
    [Fact]
    public void ARayStopsAtTheNearestRunningBoxThatItDoesNotStartIn()
    {
        var near = Box("Near", 384, 0);
        // Large is 100 * 4 = 400 wide around x 150, so it spans -50 to 350 and meets the ray down
        // x 0.
        OnCanvas(Box("Far", 768, 0), Box("Home", 0, 0), near, Box("Aslant", -384, 384), Box("Large", 150, -384).Scaled(4));

        Assert.Equal("Near", Hit(1, 0));
        Assert.Equal("Aslant", Hit(-1, 1));
        Assert.Equal("Large", Hit(0, -1));
        Assert.Null(Hit(0, 1));
        Assert.Null(Hit(-1, 0));

        near.Active = false;
        Assert.Equal("Far", Hit(1, 0));

        static Node Box(string name, float x, float y) => new Node(name).At(x, y).With(new BoxCollider { Size = new(100) });

        static string? Hit(float x, float y) => Physics.Raycast(Vector2.Zero, new Vector2(x, y))?.Node.Name;
    }
}
