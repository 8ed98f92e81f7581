global using Bathhouse.Game.Core;
global using Bathhouse.Rules.Formulas;
global using Bathhouse.Rules.Tables;
global using Manager;
global using Tindrel;
global using Tindrel.Asset;
global using Tindrel.Utils;
global using Tutorial;
