/*
 * Checks a template whose tree is built before it is needed: BuildAhead shows the tree to a
 * callback, and Build later hands that tree out or makes another. Both tests count the builder's
 * runs to tell a reused tree from a new one.
 */
namespace Ludus.Engine.Tests;

public sealed class TemplateTests
{
    [Fact]
    public async Task ATreeBuiltAheadIsHandedOutOnceAndOnlyWhenItsLookIsDone()
    {
        int builds = 0;
        var template = new Template("Yard", () => new Node($"#{++builds}").With(new Node("Gate")));
        using var lookMayEnd = new ManualResetEventSlim();
        Node? looked = null;
        template.BuildAhead(tree =>
        {
            looked = tree;
            lookMayEnd.Wait();
        });

        var handing = Task.Run(template.Build);
        // The callback still waits for its signal, so the 50 ms delay has to win this race.
        Assert.NotSame(handing, await Task.WhenAny(handing, Task.Delay(50)));
        lookMayEnd.Set();
        var first = await handing;
        Assert.Same(looked, first);
        Assert.Equal(("Yard", "Gate"), (first.Name, first.Children.Single().Name));

        var second = template.Build();
        Assert.NotSame(first, second);
        Assert.Equal(("Yard", 2), (second.Name, builds));
    }

    [Fact]
    public void ATreeThatFailsAheadIsMadeAgainWhenItIsAskedFor()
    {
        int builds = 0;
        var template = new Template("Yard", () => ++builds == 1 ? throw new InvalidOperationException("The first try fails.") : new Node(""));
        template.BuildAhead(_ => { });

        // The first run's exception must not come out here: Build runs the builder again, hence
        // the count of 2.
        Assert.Equal("Yard", template.Build().Name);
        Assert.Equal(2, builds);
    }
}
