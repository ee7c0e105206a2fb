/*
 * Checks the geometry of colliders: how an object's scale and turn carry over to its shape, where
 * a capsule's round outline ends, and whether a huge radius still works. The first test asks
 * Physics.Overlap directly, while the others run steps and read the contacts from an Ear.
 */
namespace Marrowclatch.Tests;

public sealed class ColliderTests : PhysicsTest
{
    // Offset by (1, 0), doubled and stood upright, each shape is centred on (0, 2); the long ones are 2 wide and 6 tall.
    [Theory]
    [InlineData("circle", 0, 2.9f, true)]
    [InlineData("circle", 0.8f, 2.8f, false)]
    [InlineData("box", 0.9f, 4.9f, true)]
    [InlineData("box", 1.1f, 2, false)]
    [InlineData("capsule", 0, 4.9f, true)]
    [InlineData("capsule", 0.9f, 0.1f, true)]
    [InlineData("capsule", 0.9f, 4.9f, false)]
    public void Shapes_are_offset_scaled_and_turned_by_their_object(string shape, float x, float y, bool isInside)
    {
        var entity = new Entity("thing") { LocalScale = new Vector2(2, -2), Rotation = 90 };
        var collider = entity.Add<Collider>(shape switch
        {
            "circle" => new CircleCollider(),
            "box" => new BoxCollider { Size = new Vector2(3, 1) },
            _ => new CapsuleCollider { Size = new Vector2(3, 1) },
        });
        collider.Offset = Vector2.UnitX;
        List<Collider> found = [];

        // The tiny circle acts as a point. At (0.8, 2.8) it is 1.13 from the centre of the circle
        // of radius 1, so it is outside, though a square around that circle would contain it.
        Physics.Overlap(new Vector2(x, y), 0.01f, found);

        Assert.Equal(isInside, found.Contains(collider));
    }

    [Theory]
    [InlineData(0, 0, 90, true)]
    [InlineData(0, 0.7f, 0, true)]
    [InlineData(0, 0.8f, 0, false)]
    [InlineData(0.8f, 0.8f, 45, true)]
    [InlineData(0.8f, 0.8f, -45, false)]
    [InlineData(2.45f, 0.7f, 0, false)]
    public void A_capsule_touches_a_box_by_its_true_outline(float x, float y, float rotation, bool touches)
    {
        var ear = Player().Entity.Add<Ear>();
        // The capsule has a radius of 0.25 and its core ends 1.75 from the middle. At (2.45, 0.7)
        // the core ends at (0.7, 0.7), which is 0.28 from the box corner at (0.5, 0.5): no touch,
        // although the bounding rectangles overlap.
        At("boot", x, y).Add(new CapsuleCollider { Size = new Vector2(4, 0.5f), IsTrigger = true }).Entity.Rotation = rotation;

        Steps();

        Assert.Equal(touches ? "+boot" : "", ear.Take());
    }

    [Fact]
    public void A_search_circle_may_grow_without_bound()
    {
        var ear = Ball("bug", 70).Entity.Add<Ear>();
        var search = Zone("search", 0);
        // Multiplied by 1.5 each round, 0.5 passes the largest float after 221 rounds. The contact
        // must neither end nor begin anew on the way there.
        for (var i = 0; i < 300; i++)
        {
            search.Radius *= 1.5f;
            Steps();
        }

        Assert.Equal(["+search"], ear.Take().Split(' ').Where(call => call != "=search"));
    }
}
