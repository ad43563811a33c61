/*
 * Starts the desktop game, building the start scene before the preloader starts.
 */
using Ludus.Content;
using Ludus.Platform;

const string Title = "Ludus";

return new DesktopGame(Title, DesktopGame.UserFolder(Title), GameContent.CreateCatalog, () =>
{
    StartScene.Build();
    Preloader.Start();
})
{ ReadAhead = Preloader.ReadSaves }.Run();
