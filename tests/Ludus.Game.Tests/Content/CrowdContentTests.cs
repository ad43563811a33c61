using Ludus.Content.People;
using Ludus.Content.Worlds;

namespace Ludus.Game.Tests;

/// <summary>The stands' people: the close rows' onlookers stand or sit on their steps, and neither kind of spectator outgrows its budget.</summary>
public sealed class CrowdContentTests
{
    private const float Rise = 0.5f, Behind = 0.6f;

    // Stands hold hundreds of each, so a figure that grows shows in every bout's frame.
    private const int OnlookerTriangles = 310, CrowdTriangles = 100;

    public static TheoryData<int> Poses => [.. Enumerable.Range(0, Onlooker.Poses)];

    [Theory]
    [MemberData(nameof(Poses))]
    public void AnOnlookerKeepsToHisStepAndHisBudget(int pose)
    {
        foreach (int seed in new[] { 0, 1, 5, 11 })
        {
            Mesh mesh = Onlooker.Build(Look.All[seed % 3].Colors, seed, (OnlookerPose)pose, new Vector3(0, Rise, Behind)).Bake();
            Assert.InRange(mesh.TriangleCount, 150, OnlookerTriangles);
            Assert.InRange(mesh.Bounds.Min.Y, -0.01f, 0.01f);

            // Whoever sits, sits on the step behind and in front of its riser, not in it.
            if ((OnlookerPose)pose == OnlookerPose.Sitting) Assert.InRange(mesh.Bounds.Max.Z, Behind, Behind + 0.45f);
            else Assert.True(mesh.Bounds.Max.Z < Behind, $"{(OnlookerPose)pose} reaches {mesh.Bounds.Max.Z} back");
        }
    }

    // Seats are 0.72 apart and rows 1.1 deep: an arm that reaches further crosses a neighbour's or dips into the row behind.
    [Fact]
    public void TheFarCrowdStandsInItsSeatAndStaysCheap() => Assert.All(Enumerable.Range(0, 12), seed =>
    {
        Mesh mesh = FarSpectator.Build(Look.All[seed % 3].Colors, seed).Bake();
        Assert.InRange(mesh.TriangleCount, 40, CrowdTriangles);
        Assert.InRange(mesh.Bounds.Min.Y, -0.01f, 0.01f);
        Assert.InRange(MathF.Max(-mesh.Bounds.Min.X, mesh.Bounds.Max.X), 0.3f, 0.6f);
        Assert.InRange(mesh.Bounds.Min.Z, -0.45f, 0);
        Assert.InRange(mesh.Bounds.Max.Z, 0, 0.45f);
    });

    public static TheoryData<int> Worlds => [.. Enumerable.Range(0, Look.All.Count)];

    /// <summary>
    /// The stands show their people only once a bout is on, so every crowd and robe that an arena can show must be among the meshes made
    /// ahead of play, or the first frame of the bout makes them all in the middle of drawing.
    /// </summary>
    [Theory]
    [MemberData(nameof(Worlds))]
    public void WhateverTheStandsCanShowIsMadeAhead(int world)
    {
        StandsAhead.Make(world);
        var made = StandsAhead.Meshes(Look.All[world]).Where(mesh => mesh.IsValueCreated).Select(mesh => mesh.Value).ToHashSet();
        var crowds = Coliseum.Build(Look.All[world]).AllBelow<Crowd>().SelectMany(crowd => crowd.Node.AllBelow<MeshVisual>()).ToList();

        Assert.NotEmpty(crowds);
        Assert.All(crowds.Concat(Spectators.Figure().AllBelow<MeshVisual>()), visual => Assert.Contains(visual.Mesh, made));
    }
}
