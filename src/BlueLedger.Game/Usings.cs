global using BlueLedger.Engine.Assets;
global using BlueLedger.Game.Core.Configuration;
global using BlueLedger.Game.Core.Content;
global using BlueLedger.Game.Core.Extensions;
global using BlueLedger.Game.Core.Localization;
global using static BlueLedger.Game.Core.Shorthand;
