global using DataNetworkTransfer;
global using KFramework;
global using RProject;
