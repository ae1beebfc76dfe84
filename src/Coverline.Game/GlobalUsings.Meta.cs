// The screens and the meta-game call each other throughout, so all of them are in scope everywhere.
global using Calvora.Core;
global using Calvora.Views;
global using Controls;
global using Coverline.Achievements;
global using Coverline.BattlePasses;
global using Coverline.Economy;
global using Coverline.Missions;
global using Coverline.Rewards;
global using Coverline.Screens;
global using Coverline.Shop;
global using Coverline.Upgrades;
global using Equipment;
global using Extensions;
global using Utilities;
global using Views;
// The modules have a singleton base of the same name as the game's, so theirs is always written Kestrum.SingletonBehaviour.
global using Kestrum = QuillfortGames.Kestrum;
// Models.Type says how a shop item is obtained.
global using Type = System.Type;
