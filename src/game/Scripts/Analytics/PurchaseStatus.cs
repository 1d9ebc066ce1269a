/*
 * Goes into purchase events by name, so renaming a member changes the reported data.
 */
namespace Quipstrip.Game;

enum PurchaseStatus { Initiated, Succeeded, Failed }
