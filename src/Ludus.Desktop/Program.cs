using Ludus.Content;
using Ludus.Platform;

const string Title = "Ludus";

return new DesktopGame(Title, DesktopGame.UserFolder(Title), GameContent.CreateCatalog, () =>
{
    // What is made ahead begins before the first scene, which it does not need.
    Preloader.Start();
    StartScene.Build();
})
{ ReadAhead = Preloader.ReadSaves }.Run();
