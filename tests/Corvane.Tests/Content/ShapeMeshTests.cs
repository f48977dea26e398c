/*
 * Measures the shape meshes by their signed volume, to show that they are closed, face outwards
 * and fill the box they claim. VolumeAlongEachAxis sums over the triangles, using Area for each
 * one's size and facing. The same sum then checks the share of the box that a few known shapes
 * take up.
 */
using Corvane.Catalogue.Shapes;
using Corvane.Content.Shapes;
using Corvane.Engine.Graphics.Meshes;
using Corvane.Engine.Maths;
using Xunit;

namespace Corvane.Tests.Content;

public class ShapeMeshTests
{
    [Fact]
    public void EveryFormOfEveryShapeFillsItsBoxIsClosedAndFacesOutwards()
    {
        // The exact count also keeps the check below from passing on an empty list; it must change
        // when a form is added or removed.
        Assert.Equal(100, ShapeMeshes.All.Count());
        Assert.All(
            ShapeMeshes.All,
            shape =>
            {
                var drawn = ShapeMeshes.Get(shape);
                // Detail levels and the collider are held to the same rules as the drawn mesh,
                // since each is a mesh of its own.
                foreach (
                    var mesh in drawn
                        .DetailLevels.Select(level => level.Mesh)
                        .Append(drawn)
                        .Append(ShapeMeshes.GetCollider(shape))
                )
                {
                    Assert.True(
                        mesh.Bounds.Center.IsNear(Vector3.Zero, 1e-4f)
                            && mesh.Bounds.Size.IsNear(ShapeMeshes.SizeOf(shape), 1e-4f),
                        "fills its box"
                    );

                    // Only a closed surface encloses the same volume along every axis, wherever it is measured from.
                    var volume = VolumeAlongEachAxis(mesh, Vector3.Zero);
                    // Triangles wound the wrong way round would give a negative volume. Testing X
                    // is enough, as the next check holds Y and Z to it.
                    Assert.True(volume.X > 0, "faces outwards");
                    Assert.True(
                        volume.IsNear(new(volume.X), 1e-3f) && volume.IsNear(VolumeAlongEachAxis(mesh, new(5)), 1e-3f),
                        "is closed"
                    );
                    Assert.True(
                        mesh.Triangles.Chunk(3)
                            .All(corners => corners.All(i => Vector3.Dot(mesh.Normals[i], Area(mesh, corners)) > 0)),
                        "has outward normals"
                    );
                }
            }
        );
    }

    /// <summary>
    /// Dividing by 8 takes these shapes' boxes to be 2 on each side. A ball of radius 1 has a
    /// volume of about 4.19, and 4.19 / 8 is about 0.52.
    /// </summary>
    [Theory]
    [InlineData(PrefabType.Ball, 0.52f)]
    [InlineData(PrefabType.HollowCylinder, 0.15f)]
    [InlineData(PrefabType.Pyramid, 0.333f)]
    [InlineData(PrefabType.StairsSolid, 0.56f)]
    [InlineData(PrefabType.RectangularTrapezoidPrism_2, 0.75f)]
    public void AShapeTakesUpItsShareOfItsBox(PrefabType shape, float share) =>
        Assert.Equal(share, VolumeAlongEachAxis(ShapeMeshes.Get(shape), Vector3.Zero).X / 8, 0.01f);

    /// <summary>
    /// The vector's length is the triangle's area, and its direction follows the order of the
    /// corners, so swapping two corners flips it.
    /// </summary>
    private static Vector3 Area(Mesh mesh, int[] corners) =>
        Vector3.Cross(
            mesh.Vertices[corners[1]] - mesh.Vertices[corners[0]],
            mesh.Vertices[corners[2]] - mesh.Vertices[corners[0]]
        ) / 2;

    /// <summary>
    /// By the divergence theorem, area times centroid, multiplied axis by axis and summed, gives
    /// the enclosed volume in each component. On a closed surface the area vectors cancel out, so
    /// moving the origin changes nothing.
    /// </summary>
    private static Vector3 VolumeAlongEachAxis(Mesh mesh, Vector3 origin) =>
        mesh
            .Triangles.Chunk(3)
            .Select(corners =>
                Area(mesh, corners) * (corners.Select(i => mesh.Vertices[i]).Aggregate(Vector3.Add) / 3 - origin)
            )
            .Aggregate(Vector3.Add);
}
