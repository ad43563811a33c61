/*
 * Photographs the developer tools in two separate worlds. The first is a driven game whose test
 * buttons are clicked in turn, each picture named after its button; it is disposed before the
 * second, a bare stage with the skill test scene, is created.
 */
using Ludus.Driver;
using Ludus.Game.DevTools;

namespace Ludus.Workbench;

/// <summary>The cheat panel, the hide tool and the sparring ground.</summary>
internal sealed class DeveloperShots : IShotList
{
    public IEnumerable<Shot> Shots() => [new("developer/tools", Tools) { Size = (540, 960), Columns = 3 }];

    private static void Tools(Studio studio)
    {
        using (var game = GameDriver.Start(Preset.Early, new DriverSetup { ViewportSize = studio.Size }))
        {
            DeveloperTools.Add(game.Stage.Root);
            game.Step(2);
            foreach (Node button in game.Stage.FindShown("TestButtons")!.Children)
            {
                // Closes the debug window before the next click, so that it does not stay over the
                // following picture.
                DebugWindow.Instance.CloseWindow();
                game.Click(button);
                studio.Snap(button.Name);
            }

            HideObjWindow.Instance.CloseWindow();
            game.Pass(0.5f);
            game.Click(game.Stage.FindShown("TestButtons")!.Child("Debug"));
            game.Click<DebugWindow>("BG/Content/btnDeleteKey");
            game.Pass(0.5f);
            studio.Snap("wipe");
        }

        using var ground = new Stage(new StageSetup { Catalog = GameContent.CreateCatalog(), ViewportSize = studio.Size });
        SkillTestScene.Build(skillID: 100);
        ground.Step(0);
        ground.Input.Strike(Key.S);
        // Thirty frames of 1/30 s play one second after the key press.
        for (int frame = 0; frame < 30; frame++) ground.Step(1f / 30);
        studio.Snap("skill");
    }
}
