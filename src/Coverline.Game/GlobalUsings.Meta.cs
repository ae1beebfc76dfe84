// The screens and the meta-game call each other throughout, so all of them are in scope everywhere.
global using Calvora.Core;
global using Calvora.Views;
global using Coverline.Achievements;
global using Coverline.BattlePasses;
global using Coverline.Economy;
global using Coverline.Missions;
global using Coverline.Screens;
global using Extensions;
global using Utilities;
global using Views;
// Models.Type says how a shop item is obtained.
global using Type = System.Type;
