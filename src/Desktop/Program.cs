GameContent.Install();
