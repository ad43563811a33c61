global using Ludus.Engine;
global using Ludus.Engine.UI;
global using Ludus.Game.DevTools;
global using Quarvel;
global using Quarvel.Bundles.Internal;
global using Quarvel.Notifications;
